namespace RibbonRoom.Game.Studio;

// What is in front of what, and the buttons that change it.
public sealed partial class StampManagement
{
    /// <summary>The z of one layer number: enough to break a tie, too little to see.</summary>
    private const float LayerDepth = 1e-30f;

    private readonly LayerOrder<SceneObject> _order = new();
    private SceneObject? _number;

    public required SceneObject Layerupbuttom { get; init; }
    public required SceneObject Layerdownbuttom { get; init; }
    public required SceneObject Flipbuttom { get; init; }

    /// <summary>While it is set, a touch selects an item without bringing it to the front.</summary>
    public bool LayerLock { get; private set; }

    public void LayerLockChange() => LayerLock = !LayerLock;

    public void LayerLockFalse() => LayerLock = false;

    public void Layertouch(int code)
    {
        MyNumber = code;
        if (!LayerLock && Selected is { } item)
            _order.BringToFront(item);
        Layerdrawing();
    }

    public void LayerUp() => Reorder(_order.Raise);

    public void LayerDown() => Reorder(_order.Lower);

    public void Layerdrawing()
    {
        var figures = Preheroine.Append(objHeroine).ToDictionary(figure => figure.Root, figure => figure.Renderers);
        foreach (var (item, number) in _order.Numbers)
        {
            foreach (var (renderer, depth) in figures.GetValueOrDefault(item) ?? [(item.Get<Renderer>(), 0)])
                renderer.SortingOrder = -(number + depth);
            item.Depth = number * LayerDepth;
        }
        LayerCheck();
    }

    /// <summary>Switches each button on exactly if it would do something. Outside the stamp mode they do not hear it.</summary>
    public void LayerCheck()
    {
        var item = Selected;
        SetUsable(Layerupbuttom, item is not null && _order.CanRaise(item));
        SetUsable(Layerdownbuttom, item is not null && _order.CanLower(item));
        SetUsable(Flipbuttom, SelectedStamp is not null);
    }

    /// <summary>Lowers the image stamps by ten places until the next redraw, unless the same object asked last time.</summary>
    public void LayerDownheroine(SceneObject asker)
    {
        if (asker == _number)
            return;
        _number = asker;
        foreach (var stamp in _prefabsStamp.Where(stamp => stamp.Name != TextName))
        {
            stamp.Get<Renderer>().SortingOrder -= 10;
            stamp.Depth = LayerDepth;
        }
    }

    protected override void OnWake() => _order.Insert(objHeroine.Root, PartsSlots.DepthCount);

    private static void SetUsable(SceneObject button, bool usable) =>
        button.Send(usable ? nameof(ButtomCS.LayerButtomONchange) : nameof(ButtomCS.LayerButtomOFFchange));

    private void Reorder(Action<SceneObject> step)
    {
        if (Selected is { } item)
            step(item);
        Layerdrawing();
    }
}
