using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Our geometry and colours in Skia's terms.</summary>
internal static class SkiaConversions
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    public static SKColorF ToSkia(this Rgba color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>A filter that multiplies red, green and blue, or none for white.</summary>
    public static SKColorFilter? ToFilter(this Rgba tint) => tint is { R: 1, G: 1, B: 1 }
        ? null
        : SKColorFilter.CreateColorMatrix([tint.R, 0, 0, 0, 0, 0, tint.G, 0, 0, 0, 0, 0, tint.B, 0, 0, 0, 0, 0, 1, 0]);
}
