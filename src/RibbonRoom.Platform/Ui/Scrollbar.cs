namespace RibbonRoom.Platform.Ui;

/// <summary>Scrolls a view to wherever its thumb is dragged. Disabled, it takes no drags, but the thumb still follows.</summary>
public sealed class Scrollbar(ScrollThumb thumb) : Component
{
    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag() => thumb.DragTo(World.Pointer.WorldPosition);
}
