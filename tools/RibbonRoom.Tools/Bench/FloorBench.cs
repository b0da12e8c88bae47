using System.Diagnostics;
using RibbonRoom.Desktop.Windowing;
using SkiaSharp;

namespace RibbonRoom.Tools;

/// <summary>
/// Times the least that a frame of the game can cost on this machine: the screen cleared and one full-screen picture
/// drawn from the GPU, in a window of the same size and through the same renderer as the timed game's frames.
/// </summary>
internal static class FloorBench
{
    private const int Frames = 600, WarmFrames = 60;

    public static IEnumerable<Reading> Floor()
    {
        var times = Time();
        yield return new(
            "Drawing floor: median frame that only clears the screen and draws one full-screen picture",
            Reading.Median(times), null, "ms", $"99th percentile {Reading.Percentile(times, 0.99):0.#}");
    }

    /// <summary>The median floor frame, in milliseconds.</summary>
    public static double Median() => Reading.Median(Time());

    private static List<double> Time()
    {
        using var window = new GlWindow(Screen.Size / 2) { VerticalSync = false };
        var size = window.PixelSize;
        using var picture = Picture((int)size.X, (int)size.Y, window.Gpu);
        var (area, sampling) = (SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
        var times = new List<double>();
        for (var frame = 0; frame < WarmFrames + Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL.SDL3.SDL_PumpEvents();
            var canvas = window.BeginFrame();
            canvas.Clear(SKColors.White);
            canvas.DrawImage(picture, area, sampling);
            window.Present();
            window.Gpu.Submit(synchronous: true);
            if (frame >= WarmFrames)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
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
