using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>
/// The part of a box that a sweep clockwise from the top of its centre has covered, as a polygon of straight edges. The
/// last one is kept, so a sweep that stands still builds nothing.
/// </summary>
internal sealed class Wedge : IDisposable
{
    // The polygon reaches past the box, so that no soft edge that a picture has round it is cut.
    private const float Reach = 1.5f;

    private SKPath? _path;
    private (Box Area, float Amount) _shape;

    /// <summary>The wedge of a share, from 0 to 1, of a turn, in a frame whose y points up.</summary>
    public SKPath Of(Box area, float amount)
    {
        if (_path is not null && _shape == (area, amount))
            return _path;
        _path?.Dispose();
        _shape = (area, amount);
        using var polygon = new SKPathBuilder();
        var (centre, half) = (area.Centre, area.Size * Reach / 2);
        polygon.MoveTo(centre.X, centre.Y);
        polygon.LineTo(centre.X, centre.Y + half.Y);
        var corner = float.Atan2(half.X, half.Y) / float.Tau;
        ReadOnlySpan<(float Turn, Vector2 Side)> corners =
            [(corner, new(1, 1)), (0.5f - corner, new(1, -1)), (0.5f + corner, new(-1, -1)), (1 - corner, new(-1, 1))];
        foreach (var (turn, side) in corners)
        {
            if (turn < amount)
                polygon.LineTo(centre.X + side.X * half.X, centre.Y + side.Y * half.Y);
        }
        var (x, y) = (float.SinPi(2 * amount), float.CosPi(2 * amount));
        var reach = float.Min(half.X / float.Abs(x), half.Y / float.Abs(y));
        polygon.LineTo(centre.X + x * reach, centre.Y + y * reach);
        polygon.Close();
        return _path = polygon.Detach();
    }

    public void Dispose() => _path?.Dispose();
}
