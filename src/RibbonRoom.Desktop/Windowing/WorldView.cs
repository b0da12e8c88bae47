using SkiaSharp;

namespace RibbonRoom.Desktop.Windowing;

/// <summary>Shows a world in a window, between pastel bars and turned as its camera asks. Dispose it before the window.</summary>
public sealed class WorldView : IDisposable
{
    private const float DotRadius = 36;

    private static readonly SKColor Bars = new(0xFF, 0xE3, 0xEC);

    private readonly GlWindow _window;
    private readonly World _world;
    private readonly WindowShape _shape;
    private readonly SKPaint _dot = new() { IsAntialias = true, Color = new(0xF2, 0x7F, 0xA5, 0xB0) };
    private readonly SKPaint _rim = new() { IsAntialias = true, Color = SKColors.White, IsStroke = true };
    private Camera? _camera;

    public WorldView(GlWindow window, World world)
    {
        (_window, _world, _shape) = (window, world, new WindowShape(window));
        world.Painter.Gpu = window.Gpu;
    }

    /// <summary>Where the screen is shown, in the units of pointer positions.</summary>
    public Viewport Viewport => new(_window.Size, _shape.IsSideways);

    /// <summary>Draws and presents one frame, with a dot at each of some screen points.</summary>
    public void Draw(ReadOnlySpan<Vector2> dots = default)
    {
        _shape.IsSideways = _world.Camera.IsSideways;
        var canvas = _window.BeginFrame();
        var viewport = new Viewport(_window.PixelSize, _shape.IsSideways);
        var place = viewport.PictureToWindow;

        canvas.Clear(Bars);
        canvas.Save();
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        _world.Painter.Paint(canvas, (int)viewport.PictureSize.X, (int)viewport.PictureSize.Y);
        canvas.Restore();
        foreach (var dot in dots)
            DrawDot(canvas, viewport.ToWindow(dot), DotRadius * viewport.PictureSize.X / Screen.Width);
        _window.Present();
        _world.Painter.PrepareNext();
        TidyUpAfterSceneChange();
    }

    public void Dispose()
    {
        _world.Painter.Dispose();
        _dot.Dispose();
        _rim.Dispose();
    }

    // A new scene begins behind its cover, where a pause is not seen.
    private void TidyUpAfterSceneChange()
    {
        if (_camera is not null && _camera != _world.Camera)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            NativeHeap.Trim();
        }
        _camera = _world.Camera;
    }

    private void DrawDot(SKCanvas canvas, Vector2 centre, float radius)
    {
        _rim.StrokeWidth = radius / 6;
        canvas.DrawCircle(centre.X, centre.Y, radius, _dot);
        canvas.DrawCircle(centre.X, centre.Y, radius, _rim);
    }
}
