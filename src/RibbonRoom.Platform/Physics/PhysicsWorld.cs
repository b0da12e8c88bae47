namespace RibbonRoom.Platform.Physics;

/// <summary>The colliders of a world and what can be asked about them.</summary>
public sealed class PhysicsWorld(World world)
{
    /// <summary>The colliders that take presses at a world point, front-most first.</summary>
    public IEnumerable<Collider> AllAt(Vector2 point) => HitTest.At(world, point);

    public Collider? FrontAt(Vector2 point, int? layer = null) =>
        AllAt(point).FirstOrDefault(collider => layer is null || collider.Owner.Layer == layer);

    internal void Step()
    {
    }
}
