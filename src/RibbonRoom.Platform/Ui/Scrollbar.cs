namespace RibbonRoom.Platform.Ui;

/// <summary>Shows where a scroll view stands, and scrolls it when dragged.</summary>
public sealed class Scrollbar : Component
{
    public required ScrollView View { get; init; }

    /// <summary>The bar along which the thumb runs, in the object's frame.</summary>
    public required Box Track { get; init; }

    public required BlockRenderer Thumb { get; init; }

    private float ThumbLength => Track.Size.X * float.Max(View.VisibleShare, 0.1f);

    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag()
    {
        var travel = Track.Size.X - ThumbLength;
        if (travel > 0)
            View.Position = (Owner.ToLocal(World.Pointer.WorldPosition).X - Track.Min.X - ThumbLength / 2) / travel;
    }

    protected internal override void OnLateUpdate()
    {
        var left = Track.Min.X + (Track.Size.X - ThumbLength) * View.Position;
        Thumb.Area = new(Track.Min with { X = left }, Track.Max with { X = left + ThumbLength });
    }
}
