namespace RibbonRoom.Platform.Physics;

/// <summary>A round collider, about its object's pivot unless another centre is given.</summary>
public sealed class CircleCollider(float radius, Vector2 centre = default) : Collider
{
    public override Box Bounds => Box.Around(centre, new(2 * radius));

    internal override Vector2[] Corners() => [.. Convex.Directions().Select(direction => centre + direction * radius)];

    protected override bool ContainsLocal(Vector2 point) => Vector2.Distance(point, centre) <= radius;
}
