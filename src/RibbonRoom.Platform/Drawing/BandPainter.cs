using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Turns drawing commands into pixels on the CPU, in horizontal bands that the cores share between them.</summary>
internal static class BandPainter
{
    private const int BandHeight = 128;

    /// <summary>The commands are given once, on the calling thread.</summary>
    public static SKImage Paint(SKSizeI size, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(size)));
        using var commands = recorder.EndRecording();
        using var bitmap = new SKBitmap(Film.Format(size));
        Parallel.For(0, (size.Height + BandHeight - 1) / BandHeight, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * BandHeight, size.Width, BandHeight));
            canvas.Clear();
            canvas.DrawPicture(commands);
        });

        // An image shares the pixels of a bitmap that can no longer change.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
