using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace RibbonRoom.Platform.Drawing;

/// <summary>One typeface at the size of layout, which shapes runs of text into glyphs.</summary>
internal sealed class Face
{
    private readonly SKShaper _shaper;

    public Face(SKTypeface typeface)
    {
        Typeface = typeface;
        Font = new(typeface, TextLayout.Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        _shaper = new(typeface);
    }

    public SKTypeface Typeface { get; }

    public SKFont Font { get; }

    /// <summary>Whether the face has a glyph of its own for a character.</summary>
    public bool Has(int character) => Font.ContainsGlyph(character);

    /// <summary>The glyphs of a run, placed from its start, and the run's width. Joined sequences become one glyph.</summary>
    public (ushort[] Glyphs, SKPoint[] Points, float Width) Shape(string run)
    {
        SKShaper.Result shaped;
        lock (_shaper)
            shaped = _shaper.Shape(run, Font);
        return ([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points, shaped.Width);
    }
}
