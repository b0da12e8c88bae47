namespace RibbonRoom.Game.Studio;

// The selection, its frames and the edit lock.
public sealed partial class StampManagement
{
    private bool _isEditable = true;

    /// <summary>The <see cref="SelectionCode"/> of the selected item.</summary>
    public int MyNumber { get; private set; } = SelectionCode.Nothing;

    private SceneObject? SelectedStamp => _prefabsStamp.ElementAtOrDefault(MyNumber);

    private SceneObject? Selected =>
        MyNumber == SelectionCode.Heroine ? objHeroine.Root : SelectedStamp ?? FigureOf(MyNumber)?.Root;

    /// <summary>Hides the frames of the stamps and the heroine. A figure's is left to fade.</summary>
    public void wakunonReset() => HideFrames(_prefabsStamp.Append(objHeroine.Root));

    public void ALLTouchrangeOFF()
    {
        wakunonReset();
        HideFrames(Preheroine.Select(figure => figure.Root));
    }

    public void TouchrangeActive()
    {
        if (Selected is { } item)
            FrameOf(item).Send(nameof(TouchrangeFaed.Touchrangeture));
    }

    public void checke0() => SetEditable(false);

    public void checke1() => SetEditable(true);

    public void checkechange() => SetEditable(!_isEditable);

    // A stamp on its way into the dust box is still asked for its frame.
    private static SceneObject FrameOf(SceneObject item) => item.Children.First(child => child.Name == TouchrangeFaed.ChildName);

    private static void HideFrames(IEnumerable<SceneObject> items)
    {
        foreach (var item in items)
            FrameOf(item).Send(nameof(TouchrangeFaed.Touchrangefalse));
    }

    private SavedFigure? FigureOf(int code) => Preheroine.FirstOrDefault(figure => figure.Slot == SelectionCode.SlotOf(code));

    private void SetEditable(bool editable)
    {
        _isEditable = editable;
        foreach (var item in _prefabsStamp.Concat(Preheroine.Select(figure => figure.Root)))
            PassOnEditLock(item);
    }

    private void PassOnEditLock(SceneObject item) =>
        item.Send(_isEditable ? nameof(CanvasItem.checke1) : nameof(CanvasItem.checke0));
}
