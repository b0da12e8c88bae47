namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>A tile with one of six faces that follows a drag, and goes to the middle when it is dropped on a "Non".</summary>
public sealed class Drag(IReadOnlyList<Graphic> tiles) : Component
{
    private const int Faces = 6;

    protected override void OnStart() => Owner.Get<GraphicRenderer>().Graphic = tiles[World.Random.Next(Faces)];

    protected override void OnDrag() => Owner.WorldPosition = World.Pointer.WorldPosition;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == "Non" && Input.PointerUp)
            Owner.WorldPosition = Vector2.Zero;
    }
}
