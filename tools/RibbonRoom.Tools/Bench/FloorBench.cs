using System.Diagnostics;
using RibbonRoom.Desktop.Windowing;
using SkiaSharp;

namespace RibbonRoom.Tools;

/// <summary>
/// Times the least that a frame of the game can cost on this machine: the screen cleared and one full-screen picture
/// drawn from the GPU and sampled as the game samples its cached images, through the same renderer as the game's frames.
/// </summary>
internal sealed class FloorBench(GlWindow window) : IDisposable
{
    private const int Frames = 600, WarmFrames = 10;

    // The game's images are made at a scale step at or above their size on screen, and drawn smaller: each pixel of the
    // window is then blended from four of the image. This picture lies half a step above the window's size.
    private static readonly float Oversize = float.Exp2(1 / 6f);
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private SKImage? _picture;

    public static IEnumerable<Reading> Floor()
    {
        using var window = new GlWindow(Screen.Size / 2) { VerticalSync = false };
        using var floor = new FloorBench(window);
        var times = Enumerable.Range(0, Frames).Select(_ => floor.Frame()).ToList();
        yield return new(
            "Drawing floor: median frame that only clears the screen and draws one full-screen picture",
            Reading.Median(times), null, "ms", $"99th percentile {Reading.Percentile(times, 0.99):0.#}");
    }

    /// <summary>Draws one frame into the window, and gives the milliseconds from its start until the GPU has finished.</summary>
    public double Frame()
    {
        var size = window.PixelSize;
        if (_picture is null || _picture.Width != (int)float.Ceiling(size.X * Oversize))
        {
            _picture?.Dispose();
            _picture = Picture((int)float.Ceiling(size.X * Oversize), (int)float.Ceiling(size.Y * Oversize), window.Gpu);
            for (var frame = 0; frame < WarmFrames; frame++)
                Draw(size);
        }
        return Draw(size);
    }

    public void Dispose() => _picture?.Dispose();

    private double Draw(Vector2 size)
    {
        var start = Stopwatch.GetTimestamp();
        SDL.SDL3.SDL_PumpEvents();
        var canvas = window.BeginFrame();
        canvas.Clear(SKColors.White);
        canvas.DrawImage(_picture, SKRect.Create(size.X, size.Y), Sampling);
        window.Present();
        window.Gpu.Submit(synchronous: true);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A picture held on the GPU, as the game's cached graphics are.</summary>
    private static SKImage Picture(int width, int height, GRContext gpu)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0), new(width, height), [new(0xFF, 0xE3, 0xEC), new(0xF2, 0x7F, 0xA5), new(0x9F, 0xD8, 0xE8)],
                SKShaderTileMode.Mirror),
        };
        surface.Canvas.DrawPaint(paint);
        using var raster = surface.Snapshot();
        return raster.ToTextureImage(gpu, mipmapped: false, budgeted: false)
            ?? throw new InvalidOperationException("The picture could not be put on the GPU");
    }
}
