/*
 * Keeps a fixed set of corners sorted anticlockwise, which the edge tests in Convex rely on.
 * Corners are either given or traced: InkOf draws the graphic into a small alpha bitmap and
 * collects pixel corners, and Convex.Around reduces these to at most 16 before the main
 * constructor sorts them.
 */
using SkiaSharp;

namespace RibbonRoom.Platform.Physics;

/// <summary>A convex collider, with given corners or drawn tight around the ink of a graphic.</summary>
public sealed class PolygonCollider : Collider
{
    private const int TracingSide = 64;
    private const byte LeastInk = 32;

    private readonly Vector2[] _corners;

    /// <summary>The corners may come in any order.</summary>
    public PolygonCollider(params IReadOnlyList<Vector2> corners)
    {
        var middle = corners.Aggregate(Vector2.Zero, Vector2.Add) / corners.Count;
        // Sorts by angle about the mean. For a unit square the angles are -135, -45, 45 and 135
        // degrees, so (0, 0) comes first, then (1, 0), (1, 1) and (0, 1).
        _corners = [.. corners.OrderBy(corner => float.Atan2(corner.Y - middle.Y, corner.X - middle.X))];
        Bounds = _corners.Length < 3 ? default : Convex.BoundsOf(_corners);
    }

    public PolygonCollider(VectorGraphic graphic) : this(Convex.Around(InkOf(graphic))) { }

    public override Box Bounds { get; }

    internal override Vector2[] Corners() => _corners;

    protected override bool ContainsLocal(Vector2 point) => Convex.Contains(_corners, point);

    /// <summary>The corners of the first and the last inked pixel in each row of a small picture.</summary>
    private static List<Vector2> InkOf(VectorGraphic graphic)
    {
        var (origin, pixel) = (graphic.Bounds.Min, graphic.Bounds.Size / TracingSide);
        using var bitmap = new SKBitmap(TracingSide, TracingSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var toPixels = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(Vector2.One / pixel);
        canvas.DrawPicture(graphic.Picture, toPixels.ToSkia());

        List<Vector2> points = [];
        for (var y = 0; y < TracingSide; y++)
        {
            // Alpha8 has one byte per pixel, but RowBytes may include padding, so rows are found
            // by RowBytes.
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, TracingSide);
            var (left, right) = (
                row.IndexOfAnyInRange(LeastInk, byte.MaxValue), row.LastIndexOfAnyInRange(LeastInk, byte.MaxValue));
            // Ink from column 3 to 5 in row 2 gives x from 3 to 6 and y from 2 to 3, which covers
            // whole pixels.
            if (left >= 0)
                points.AddRange([new(left, y), new(left, y + 1), new(right + 1, y), new(right + 1, y + 1)]);
        }
        return points.ConvertAll(point => origin + point * pixel);
    }
}
