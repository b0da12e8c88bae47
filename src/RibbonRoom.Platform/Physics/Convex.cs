namespace RibbonRoom.Platform.Physics;

/// <summary>The geometry of convex polygons whose corners run anticlockwise.</summary>
internal static class Convex
{
    private const int MostCorners = 16;

    /// <summary>Unit vectors evenly spread around the circle, none of them along an axis.</summary>
    public static IEnumerable<Vector2> Directions() => Enumerable.Range(0, MostCorners)
        .Select(index => (2f * index + 1) / MostCorners)
        .Select(turn => new Vector2(float.CosPi(turn), float.SinPi(turn)));

    /// <summary>A polygon of few corners around a cloud of points.</summary>
    public static Vector2[] Around(IReadOnlyList<Vector2> points) =>
        points.Count == 0 ? [] : [.. Directions().Select(way => points.MaxBy(point => Vector2.Dot(point, way))).Distinct()];

    public static Box BoundsOf(ReadOnlySpan<Vector2> corners)
    {
        var bounds = corners.IsEmpty ? default : new Box(corners[0], corners[0]);
        foreach (var corner in corners)
            bounds = new(Vector2.Min(bounds.Min, corner), Vector2.Max(bounds.Max, corner));
        return bounds;
    }

    public static void Transform(ReadOnlySpan<Vector2> corners, Matrix3x2 matrix, Span<Vector2> result)
    {
        for (var index = 0; index < corners.Length; index++)
            result[index] = Vector2.Transform(corners[index], matrix);
        if (matrix.GetDeterminant() < 0)
            result.Reverse();
    }

    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point) => !HasEdgeBefore(corners, [point]);

    public static bool Overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second) =>
        !HasEdgeBefore(first, second) && !HasEdgeBefore(second, first);

    /// <summary>Whether all the points lie outside one and the same edge.</summary>
    private static bool HasEdgeBefore(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> points)
    {
        for (var index = 0; index < corners.Length; index++)
        {
            var edge = corners[(index + 1) % corners.Length] - corners[index];
            var allOutside = true;
            foreach (var point in points)
                allOutside &= Vector2.Dot(point - corners[index], new(edge.Y, -edge.X)) > 0;
            if (allOutside)
                return true;
        }
        return false;
    }
}
