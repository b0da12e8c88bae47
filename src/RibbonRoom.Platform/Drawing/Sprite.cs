using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>A picture made of pixels.</summary>
public sealed class Sprite : Graphic
{
    /// <summary>The pivot is a share of the picture's size, counted from its lower left corner.</summary>
    internal Sprite(SKImage image, Vector2 pivot) : base(BoundsOf(new Vector2(image.Width, image.Height) / PixelsPerUnit, pivot)) =>
        Image = image;

    public int Width => Image.Width;
    public int Height => Image.Height;

    internal SKImage Image { get; }

    /// <summary>Reads a picture file, or gives nothing if it holds no picture.</summary>
    public static Sprite? Decode(byte[] file, Vector2 pivot) => SKImage.FromEncodedData(file) is { } image ? new(image, pivot) : null;

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public Rgba PixelAt(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        var color = pixels.GetPixelColor(x, y);
        return new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
    }

    internal override void Draw(Brush brush, Rgba tint) => brush.Draw(Image, Bounds, tint);

    private static Box BoundsOf(Vector2 size, Vector2 pivot) => new(-size * pivot, size * (Vector2.One - pivot));
}
