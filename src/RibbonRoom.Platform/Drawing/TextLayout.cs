using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>A text set in lines, ready to draw at a size of <see cref="Em"/> with y pointing down.</summary>
internal sealed class TextLayout
{
    public const float Em = 64;

    private const float LineHeight = 1.3f * Em;
    private const float BaselineBelowMiddle = 0.37f * Em;

    public TextLayout(string text, Font font, float width, TextAlignment alignment)
    {
        var lines = LineBreaker.Break(text, width, line => WidthOf(line, font)).ToList();
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in lines.Index())
        {
            var glyphs = Glyphs(line, font);
            var lineWidth = glyphs.Sum(glyph => glyph.Advance);
            var x = alignment == TextAlignment.Centre ? -lineWidth / 2 : 0;
            var middle = (row - (lines.Count - 1) / 2f) * LineHeight;
            Bounds = Bounds.Union(new(new(x, middle - LineHeight / 2), new(x + lineWidth, middle + LineHeight / 2)));
            foreach (var (face, id, advance) in glyphs)
            {
                builder.AddPositionedRun([id], face, [new SKPoint(x, middle + BaselineBelowMiddle)]);
                x += advance;
            }
        }
        Blob = builder.Build();
    }

    public SKTextBlob? Blob { get; }
    public Box Bounds { get; }

    public static float WidthOf(string line, Font font) => Glyphs(line, font).Sum(glyph => glyph.Advance);

    private static List<(SKFont Face, ushort Id, float Advance)> Glyphs(string line, Font font) =>
    [
        .. from character in line.EnumerateRunes()
           where !IsInvisible(character.Value)
           let face = font.FaceFor(character.Value)
           select (face, face.GetGlyph(character.Value), face.MeasureText(character.ToString())),
    ];

    // Joiners and variation selectors come with emoji and have no picture of their own.
    private static bool IsInvisible(int character) => character is 0x200D or (>= 0xFE00 and <= 0xFE0F);
}
