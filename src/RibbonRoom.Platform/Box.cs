/*
 * Does the arithmetic of rectangles as immutable values, each operation giving a new box. Min is
 * the lower left corner and Max the upper right, but nothing enforces that order, so IsEmpty also
 * covers inverted boxes.
 */
namespace RibbonRoom.Platform;

/// <summary>An axis-aligned rectangle, with y pointing up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Everywhere { get; } = new(new(-1e9f), new(1e9f));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Box OfSize(float width, float height) => Around(Vector2.Zero, new(width, height));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Shift(float x, float y) => new(Min + new Vector2(x, y), Max + new Vector2(x, y));

    /// <summary>
    /// Boxes that do not meet give an inverted one: spans 0 to 1 and 2 to 3 give Min 2 and Max 1,
    /// which IsEmpty reports.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Union(Box other) =>
        IsEmpty ? other : other.IsEmpty ? this : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Box Transform(Matrix3x2 matrix)
    {
        // Sums the extents of both transformed sides: a 4 by 2 box turned by 90 degrees becomes 2
        // by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
