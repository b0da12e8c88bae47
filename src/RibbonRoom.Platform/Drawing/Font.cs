using System.Collections.Concurrent;
using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>An installed font. Characters it lacks come from whichever font of the system has them.</summary>
public sealed class Font
{
    private readonly SKFontStyle _style;
    private readonly SKFont _main;
    private readonly ConcurrentDictionary<int, SKFont> _byCharacter = [];

    public Font(string family, int weight)
    {
        _style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        _main = Sized(SKFontManager.Default.MatchFamily(family, _style) ?? SKTypeface.Default);
    }

    /// <summary>The face that draws a character, at the size in which text is laid out.</summary>
    internal SKFont FaceFor(int character) => _byCharacter.GetOrAdd(character, static (wanted, font) => font.Match(wanted), this);

    private static SKFont Sized(SKTypeface typeface) =>
        new(typeface, TextLayout.Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private SKFont Match(int character) =>
        !_main.ContainsGlyph(character) && SKFontManager.Default.MatchCharacter(null, _style, ["ja"], character) is { } other
            ? Sized(other)
            : _main;
}
