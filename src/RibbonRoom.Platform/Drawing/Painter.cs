using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Draws what the world's camera sees: into a window from cached images, or into a picture from the paths.</summary>
public sealed class Painter(World world) : IDisposable
{
    private readonly DrawList _list = new(world);
    private readonly Brush _brush = new();
    private RasterCache? _cache;

    /// <summary>The window's GPU, set before the first painting. The painter must be disposed while it lives.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>Draws the whole screen onto the rectangle from (0, 0) to the given size of a window's canvas.</summary>
    public void Paint(SKCanvas canvas, int width, int height)
    {
        _cache ??= new RasterCache(Gpu);
        Paint(canvas, new(width, height), _cache, withInterface: true, world.Camera.Background);
        _cache.EndPainting();
    }

    /// <summary>Draws the camera's view into a new picture, whose pivot is its centre.</summary>
    public Sprite Snapshot(int width, int height, bool withInterface = true, bool transparent = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Paint(surface.Canvas, new(width, height), null, withInterface, transparent ? Rgba.Clear : world.Camera.Background);
        return new Sprite(surface.Snapshot(), new(0.5f));
    }

    public void Dispose()
    {
        _cache?.Dispose();
        _brush.Dispose();
    }

    private void Paint(SKCanvas canvas, Vector2 pixels, RasterCache? cache, bool withInterface, Rgba background)
    {
        var projection = world.Camera.Projection(pixels);
        var frame = new Box(Vector2.Zero, pixels);
        Matrix3x2.Invert(projection, out var toWorld);
        _list.Collect(frame.Transform(toWorld));
        (_brush.Canvas, _brush.Cache) = (canvas, cache);

        canvas.Save();
        canvas.ClipRect(frame.ToSkia());
        canvas.Clear(background.ToSkia());
        canvas.Concat(projection.ToSkia());
        Draw(_list.Picture);
        if (withInterface)
            Draw(_list.Overlay);
        canvas.Restore();
    }

    private void Draw(ReadOnlySpan<DrawList.Item> items)
    {
        var canvas = _brush.Canvas;
        foreach (var item in items)
        {
            canvas.Save();
            if (item.Clip is { } clip)
                canvas.ClipRect(clip.ToSkia());
            canvas.Concat(item.Renderer.Owner.WorldMatrix.ToSkia());
            item.Renderer.Draw(_brush, item.Tint);
            canvas.Restore();
        }
    }
}
