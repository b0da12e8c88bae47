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
    public static Sprite? Decode(byte[] file, Vector2 pivot)
    {
        using var encoded = SKImage.FromEncodedData(file);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image ? new(image, pivot) : null;
    }

    /// <summary>One row of pixels, a colour each.</summary>
    public static Sprite Row(IReadOnlyList<Rgba> colors) => Painted(new(colors.Count, 1), canvas =>
    {
        using var paint = new SKPaint();
        foreach (var (x, color) in colors.Index())
        {
            paint.ColorF = color.ToSkia();
            canvas.DrawRect(x, 0, 1, 1, paint);
        }
    });

    /// <summary>A drawing as pixels, at the size of its source file.</summary>
    public static Sprite From(VectorGraphic graphic)
    {
        var (bounds, size) = (graphic.Bounds, Vector2.Round(graphic.Bounds.Size * PixelsPerUnit));
        var toPixels = Matrix3x2.CreateTranslation(-bounds.Min.X, -bounds.Max.Y) * Matrix3x2.CreateScale(1, -1) * PixelsPerUnit;
        return Painted(new((int)size.X, (int)size.Y), canvas => canvas.DrawPicture(graphic.Picture, toPixels.ToSkia()));
    }

    /// <summary>The same pixels about another pivot.</summary>
    public Sprite WithPivot(Vector2 pivot) => new(Image, pivot);

    /// <summary>The picture as a file, packed for speed rather than size. Only an opaque picture may go without alpha.</summary>
    public byte[] EncodePng(bool withAlpha = true) => PngWriter.Write(Image, withAlpha);

    public Rgba PixelAt(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        var color = pixels.GetPixelColor(x, y);
        return new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
    }

    internal override void Draw(Brush brush, Rgba tint, SKPath? within = null) => brush.Draw(Image, Bounds, tint, within);

    /// <summary>A new picture, whose pivot is its centre.</summary>
    internal static Sprite Painted(SKSizeI size, Action<SKCanvas> paint) => new(BandPainter.Paint(size, paint), new(0.5f));

    private static Box BoundsOf(Vector2 size, Vector2 pivot) => new(-size * pivot, size * (Vector2.One - pivot));
}
