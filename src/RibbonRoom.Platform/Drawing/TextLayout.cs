using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>A text set in lines, ready to draw at a size of <see cref="Em"/> with y pointing down.</summary>
internal sealed class TextLayout
{
    public const float Em = 64;

    private const float LineHeight = 1.3f * Em;
    private const float BaselineBelowMiddle = 0.37f * Em;

    private readonly Font _font;
    private readonly int _revision;

    public TextLayout(string text, Font font, float width, TextAlignment alignment, bool keepsWordsWhole)
    {
        // Read first: should the font change while the text is set, the layout is stale at once.
        (_font, _revision) = (font, font.Revision);
        var lines = Lines = [.. LineBreaker.Break(text, width, line => WidthOf(line, font), keepsWordsWhole)];
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in lines.Index())
        {
            var runs = Shape(line, font);
            var lineWidth = runs.Sum(run => run.Width);
            var x = alignment == TextAlignment.Centre ? -lineWidth / 2 : 0;
            var middle = (row - (lines.Count - 1) / 2f) * LineHeight;
            Bounds = Bounds.Union(new(new(x, middle - LineHeight / 2), new(x + lineWidth, middle + LineHeight / 2)));
            foreach (var (face, glyphs, points, runWidth) in runs)
            {
                var origin = new SKPoint(x, middle + BaselineBelowMiddle);
                builder.AddPositionedRun(glyphs, face.Font, [.. points.Select(point => point + origin)]);
                x += runWidth;
            }
        }
        Blob = builder.Build();
    }

    public IReadOnlyList<string> Lines { get; }
    public SKTextBlob? Blob { get; }
    public Box Bounds { get; }

    /// <summary>Whether the font still draws the text as it did when it was set.</summary>
    public bool IsCurrent => _font.Revision == _revision;

    public static float WidthOf(string line, Font font) => Shape(line, font).Sum(run => run.Width);

    private static List<(Face Face, ushort[] Glyphs, SKPoint[] Points, float Width)> Shape(string line, Font font) =>
    [
        .. from run in font.Runs(line)
           let shaped = run.Face.Shape(run.Run)
           where shaped.Glyphs.Length > 0
           select (run.Face, shaped.Glyphs, shaped.Points, shaped.Width),
    ];
}
