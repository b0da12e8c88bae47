/*
 * Holds a rectangle that may be replaced later; bounds, corners and the containment test read it
 * afresh each time.
 */
namespace RibbonRoom.Platform.Physics;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider(Box area) : Collider
{
    public BoxCollider(float width, float height) : this(Box.OfSize(width, height)) { }

    public Box Area { get; set; } = area;

    public override Box Bounds => Area;

    /// <summary>
    /// Anticlockwise from the minimum corner, with Y upwards.
    /// </summary>
    internal override Vector2[] Corners() => [Area.Min, new(Area.Max.X, Area.Min.Y), Area.Max, new(Area.Min.X, Area.Max.Y)];

    protected override bool ContainsLocal(Vector2 point) => Area.Contains(point);
}
