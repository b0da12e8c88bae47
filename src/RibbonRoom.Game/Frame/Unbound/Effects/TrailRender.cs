namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Draws its object's trail after the pointer, in front of the interface.</summary>
public sealed class TrailRender : Component
{
    protected override void OnStart()
    {
        var trail = Owner.Get<TrailRenderer>();
        (trail.SortingLayer, trail.SortingOrder) = (Sorting.Tutorial, 2);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerHeld)
            Owner.WorldPosition = World.Pointer.WorldPosition;
    }
}
