using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>
/// Keeps the largest run of graphics that have stopped changing as one image, so that a pile of them costs a window no
/// more than a single layer does.
/// </summary>
internal sealed class StillLayer(GRContext? gpu, Action<SKCanvas, Range> draw) : IDisposable
{
    private const int PaintingsUntilStill = 10;

    /// <summary>A run must cover the picture this many times over to be dearer than its image.</summary>
    private const float LeastCover = 1.5f;

    private readonly List<(Look Look, long Since)> _seen = [];
    private long _painting;
    private SKSizeI _size;
    private SKImage? _image;
    private Range? _held;

    /// <summary>Takes note of what a painting shows, and gives the run that is worth keeping, if there is one.</summary>
    public Range? Watch(ReadOnlySpan<DrawList.Item> items, Matrix3x2 projection, SKSizeI size)
    {
        _painting++;
        if (size != _size)
            _seen.Clear();
        _size = size;
        if (_seen.Count > items.Length)
            _seen.RemoveRange(items.Length, _seen.Count - items.Length);

        var frame = new Box(Vector2.Zero, new(size.Width, size.Height));
        var (best, bestCover, start, cover) = (default(Range?), LeastCover * size.Width * size.Height, 0, 0f);
        for (var index = 0; index < items.Length; index++)
        {
            if (!IsStill(index, items[index], projection))
            {
                (start, cover) = (index + 1, 0);
                continue;
            }
            var extent = items[index].Renderer.Bounds.Transform(_seen[index].Look.Place).Intersect(frame).Size;
            cover += extent.X * extent.Y;
            if (cover >= bestCover)
                (best, bestCover) = (start..(index + 1), cover);
        }
        if (!Nullable.Equals(best, _held))
            Forget();
        return _held = best;
    }

    /// <summary>Draws the run's image, which is made first if need be. One made with stand-ins is not kept.</summary>
    public void Show(SKCanvas canvas, RasterCache cache)
    {
        var shortfalls = cache.Shortfalls;
        if (_image is null)
        {
            using var surface = Film.NewSurface(gpu, _size);
            surface.Canvas.Clear();
            draw(surface.Canvas, _held!.Value);
            _image = surface.Snapshot();
        }
        canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default);
        if (cache.Shortfalls != shortfalls)
            Forget();
    }

    public void Dispose() => Forget();

    private void Forget()
    {
        _image?.Dispose();
        _image = null;
    }

    private bool IsStill(int index, DrawList.Item item, Matrix3x2 projection)
    {
        var graphic = item.Renderer is GraphicRenderer { FillAmount: >= 1 } whole ? whole.Graphic : null;
        var look = new Look(graphic, item.Renderer.Owner.WorldMatrix * projection, item.Tint, item.Clip);
        if (index == _seen.Count)
            _seen.Add((look, _painting));
        else if (_seen[index].Look != look)
            _seen[index] = (look, _painting);
        return graphic is not null && _painting - _seen[index].Since >= PaintingsUntilStill;
    }

    private readonly record struct Look(Graphic? Graphic, Matrix3x2 Place, Rgba Tint, Box? Clip);
}
