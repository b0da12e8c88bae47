namespace RibbonRoom.Platform.Physics;

/// <summary>A round collider about its object's pivot.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius => radius;

    public override Box Bounds => Box.OfSize(2 * radius, 2 * radius);

    internal override Vector2[] Corners() => [.. Convex.Directions().Select(direction => direction * radius)];

    protected override bool ContainsLocal(Vector2 point) => point.Length() <= radius;
}
