using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Draws what the world's camera sees: into a window from cached images, or into a picture from the paths.</summary>
public sealed class Painter(World world) : IDisposable
{
    private readonly DrawList _list = new(world);
    private readonly Brush _brush = new();
    private RasterCache? _cache;
    private Darkroom? _darkroom;
    private StillLayer? _still;
    private Matrix3x2 _projection;

    /// <summary>The window's GPU, set before the first painting. The painter must be disposed while it lives.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>Draws the whole screen onto the rectangle from (0, 0) to the given size of a window's canvas.</summary>
    public void Paint(SKCanvas canvas, int width, int height)
    {
        _brush.Cache = _cache ??= new RasterCache(Gpu, world.Background);
        PrepareNext();
        _darkroom ??= new Darkroom(world, Gpu);
        _still ??= new StillLayer(Gpu, DrawRun);
        Paint(canvas, new(width, height), _darkroom, withInterface: true, world.Camera.Background);
        _cache.EndPainting();
    }

    /// <summary>Starts on the images that the last painting lacked. Once it is on screen, that no longer slows it.</summary>
    public void PrepareNext() => _cache?.StartOrders();

    /// <summary>Draws the camera's view into a new picture, whose pivot is its centre.</summary>
    public Sprite Snapshot(int width, int height, bool withInterface = true, bool transparent = false)
    {
        var (size, background) = (new SKSizeI(width, height), transparent ? Rgba.Clear : world.Camera.Background);
        using var darkroom = new Darkroom(world, Gpu);
        _brush.Cache = null;
        return Sprite.Painted(size, canvas => Paint(canvas, size, darkroom, withInterface, background));
    }

    /// <summary>The renderers that a painting of the whole screen would draw now, back to front, interface and all.</summary>
    /// <remarks>It gathers into a list of its own, so asking leaves a painting under way as it was.</remarks>
    public IReadOnlyList<Renderer> DrawingOrder()
    {
        var list = new DrawList(world);
        list.Collect(ViewOf(Screen.Size).Seen);
        var order = new List<Renderer>(list.All.Length);
        foreach (var item in list.All)
            order.Add(item.Renderer);
        return order;
    }

    public void Dispose()
    {
        _darkroom?.Dispose();
        _still?.Dispose();
        _cache?.Dispose();
        _brush.Dispose();
    }

    private void Paint(SKCanvas canvas, SKSizeI size, Darkroom darkroom, bool withInterface, Rgba background)
    {
        var frame = Collect(new(size.Width, size.Height));

        canvas.Save();
        canvas.ClipRect(frame.ToSkia());
        var hasEffects = Darkroom.HasWork(world.Camera);
        if (!hasEffects || !_list.Backdrop.IsEmpty)
        {
            canvas.Clear(background.ToSkia());
            Draw(canvas, _list.Backdrop);
        }
        if (hasEffects)
        {
            PaintWithEffects(canvas, darkroom.Begin(size), darkroom, background);
        }
        else
        {
            darkroom.Kept = null;
            DrawPicture(canvas, size);
        }
        if (withInterface)
            Draw(canvas, _list.Overlay, isInterface: true);
        canvas.Restore();
    }

    /// <summary>Gathers what a painting of a size shows, and returns the painting's frame.</summary>
    private Box Collect(Vector2 size)
    {
        (var frame, _projection, var seen) = ViewOf(size);
        _list.Collect(seen);
        return frame;
    }

    /// <summary>The frame of a painting of a size, the camera's projection onto it, and the part of the world it shows.</summary>
    private (Box Frame, Matrix3x2 Projection, Box Seen) ViewOf(Vector2 size)
    {
        var frame = new Box(Vector2.Zero, size);
        var projection = world.Camera.Projection(frame.Size);
        Matrix3x2.Invert(projection, out var toWorld);
        return (frame, projection, frame.Transform(toWorld));
    }

    private void PaintWithEffects(SKCanvas canvas, Film film, Darkroom darkroom, Rgba background)
    {
        var showsBackdrop = !_list.Backdrop.IsEmpty;
        var ground = showsBackdrop ? Rgba.Clear : background;
        var blend = showsBackdrop ? null : darkroom.Replacing;
        if (_brush.Cache is null)
        {
            using var photo = DevelopPhoto(film, darkroom, ground);
            canvas.DrawImage(photo, 0, 0, SKSamplingOptions.Default, blend);
            return;
        }
        film.Surface.Canvas.Clear(ground.ToSkia());
        DrawPicture(film.Surface.Canvas, film.Size);
        darkroom.Develop(film).Show(canvas, blend);
    }

    /// <summary>Paths are quicker and smoother on the CPU, and effects on the GPU, so a photo goes there and back.</summary>
    private SKImage DevelopPhoto(Film film, Darkroom darkroom, Rgba ground)
    {
        using var paths = BandPainter.Paint(film.Size, target =>
        {
            target.Clear(ground.ToSkia());
            DrawPicture(target, film.Size);
        });
        film.Surface.Canvas.DrawImage(paths, 0, 0, SKSamplingOptions.Default, darkroom.Replacing);
        return darkroom.Develop(film).ReadBack();
    }

    private void DrawPicture(SKCanvas canvas, SKSizeI size)
    {
        if (_brush.Cache is not { } cache || _still!.Watch(_list.Picture, _projection, size) is not { } run)
        {
            DrawRun(canvas, ..);
            return;
        }
        DrawRun(canvas, ..run.Start);
        _still.Show(canvas, cache);
        DrawRun(canvas, run.End..);
    }

    private void DrawRun(SKCanvas canvas, Range run) => Draw(canvas, _list.Picture[run]);

    private void Draw(SKCanvas canvas, ReadOnlySpan<DrawList.Item> items, bool isInterface = false)
    {
        (_brush.Canvas, _brush.ShowsEveryGraphic) = (canvas, !isInterface);
        canvas.Save();
        canvas.Concat(_projection.ToSkia());
        foreach (var item in items)
        {
            canvas.Save();
            if (item.Clip is { } clip)
                canvas.ClipRect(clip.ToSkia());
            canvas.Concat(item.Renderer.Owner.WorldMatrix.ToSkia());
            item.Renderer.Draw(_brush, item.Tint);
            canvas.Restore();
        }
        canvas.Restore();
    }
}
