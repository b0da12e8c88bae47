/*
 * Keeps the placed stamps in a list whose index is the selection code, while the heroine and the
 * saved figures have negative codes. Stamps and figures enter through Place, which numbers,
 * orders, selects and drops them; they leave through Delset or Reset. The order of layers lives in
 * _order, and a change to it reaches the renderers only through Layerdrawing, so adding and
 * removing both end with that call or make it after the last change.
 */
namespace RibbonRoom.Game.Studio;

/// <summary>Owns everything on the stamp canvas: it adds, removes and orders the items and keeps the selection.</summary>
public sealed partial class StampManagement : Component
{
    public const string StampTag = "prefabsStamp";
    public const string TextName = "Text";

    /// <summary>
    /// A text takes two layers because its outline is drawn one behind it. With its run starting at
    /// 5, the text sorts at -5 and the outline at -6, and the next item starts at 7.
    /// </summary>
    private const int ImageSpan = 1, TextSpan = 2;
    private const float GripMargin = 1;
    private const float DropSeconds = 0.4f;

    private readonly List<SceneObject> _prefabsStamp = [];

    public required SceneObject OriginalStamp { get; init; }
    public required SceneObject OriginalText { get; init; }
    public required SceneObject parentObject { get; init; }
    public required CanvasFigure objHeroine { get; init; }
    public required IReadOnlyList<SavedFigure> Preheroine { get; init; }

    /// <summary>The object that carries the touch controller.</summary>
    public required SceneObject pinch { get; init; }

    /// <summary>The placed stamps, each at the index that is its selection code.</summary>
    public IReadOnlyList<SceneObject> PrefabsStamp => _prefabsStamp;

    public void StampON(string type)
    {
        var stamp = NewStamp(OriginalStamp, type);
        // The drawing must be in place before AddStamp, which measures the renderer's bounds.
        stamp.Send(nameof(changeStamp.change), type);
        AddStamp(stamp, ImageSpan);
    }

    /// <summary>Adds a stamp of the text that the template holds.</summary>
    public void TextON() => AddStamp(NewStamp(OriginalText, TextName), TextSpan);

    /// <summary>
    /// Takes a selection code, not a slot: -3, -4 and -5 stand for outfits 1, 2 and 3. A code
    /// without a figure does nothing.
    /// </summary>
    public void HeroinePrefab(int lay)
    {
        if (FigureOf(lay) is not { } figure)
            return;
        figure.Root.Active = true;
        figure.Root.Send(nameof(LoadScript.slotchangeLoad), figure.Slot);
        figure.Root.Send(nameof(LoadScript.Loadonly));
        figure.ShowAsPlaced(true);
        Place(figure.Root, lay, PartsSlots.DepthCount);
    }

    /// <summary>Takes the selected item off the books, once it has been destroyed or hidden.</summary>
    public void Delset()
    {
        if (FigureOf(MyNumber) is { } figure)
        {
            SendHome(figure);
        }
        else if (SelectedStamp is { } stamp)
        {
            _order.Remove(stamp);
            _prefabsStamp.Remove(stamp);
            // Later stamps have moved down by one and must learn their new codes: with stamp 1 of
            // 0 to 3 gone, the old 2 and 3 become 1 and 2. The loop starts from MyNumber, so that
            // is cleared only afterwards.
            for (var index = MyNumber; index < _prefabsStamp.Count; index++)
                _prefabsStamp[index].Send(nameof(CanvasItem.NumberName), index);
        }
        MyNumber = SelectionCode.Nothing;
        Layerdrawing();
    }

    /// <summary>Leaves the heroine alone on the canvas.</summary>
    public void Reset()
    {
        foreach (var figure in Preheroine)
            SendHome(figure);
        foreach (var stamp in _prefabsStamp)
        {
            _order.Remove(stamp);
            stamp.Destroy();
        }
        // Cleared after the loop, since a list must not change while it is enumerated.
        _prefabsStamp.Clear();
        MyNumber = SelectionCode.Nothing;
        Layerdrawing();
        pinch.Send(nameof(PinchInOut.changeheroine));
        World.Resources.ReleaseUnused();
    }

    /// <summary>
    /// Turns to 180 only from exactly 0. From any other angle, even in the middle of a flip, it
    /// turns back to 0.
    /// </summary>
    public void StampFlip() =>
        SelectedStamp?.RotateTo(y: SelectedStamp.AngleY == 0 ? 180 : 0, seconds: 0.3f, ease: Ease.InOutCubic);

    private SceneObject NewStamp(SceneObject template, string name)
    {
        var stamp = Spawn(template, parentObject);
        (stamp.Name, stamp.Tag, stamp.Active) = (name, StampTag, true);
        return stamp;
    }

    private void AddStamp(SceneObject stamp, int span)
    {
        var grip = stamp.Get<Renderer>().Bounds.Grow(GripMargin);
        // The collider stays off during the drop; StampVelocity switches it on at the end.
        stamp.Add(new BoxCollider(grip) { Enabled = false });
        var frame = FrameOf(stamp);
        frame.Position = grip.Centre;
        frame.Send(nameof(TouchrangeFaed.Sizechange), grip.Size);
        // The stamp must be in the list before Place, which finds the selected item through its
        // index.
        _prefabsStamp.Add(stamp);
        Place(stamp, _prefabsStamp.Count - 1, span);
    }

    /// <summary>Makes a newcomer the front item, the selection and the drag target.</summary>
    private void Place(SceneObject item, int code, int span)
    {
        item.Send(nameof(CanvasItem.NumberName), code);
        item.Send(nameof(CanvasItem.NoGravity));
        PassOnEditLock(item);
        _order.Insert(item, span);
        MyNumber = code;
        // Old frames go before the new one is shown, and TouchrangeActive reads MyNumber, so the
        // code is set above.
        wakunonReset();
        TouchrangeActive();
        pinch.Send(nameof(PinchInOut.changepinch), item);
        Layerdrawing();
        StampVelocity(item);
    }

    private void StampVelocity(SceneObject item)
    {
        item.MoveTo(y: PinchInOut.StampPlace.Y, seconds: DropSeconds, ease: Ease.OutQuad);
        After(DropSeconds, () => item.Get<BoxCollider>().Enabled = true);
    }

    private void SendHome(SavedFigure figure)
    {
        _order.Remove(figure.Root);
        // A drop still under way would pull the figure away from Home, so its tweens stop before
        // it is moved. Reset also comes here for figures that were not placed; removing those from
        // the order does nothing.
        figure.Root.StopTweens();
        figure.Root.Find<RigidBody>()?.Remove();
        (figure.Root.Position, figure.Root.Scale, figure.Root.Active) = (figure.Home, Vector2.One, false);
        figure.HeroineButton.Send(nameof(ToggleCS.ToglleON));
        figure.ShowAsPlaced(false);
    }
}
