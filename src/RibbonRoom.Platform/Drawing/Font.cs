using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>An installed font. Characters it lacks come from whichever font of the system has them.</summary>
/// <remarks>
/// The font is chosen for a whole character as a reader sees it, so the pieces of a joined emoji, a flag or a letter with
/// its accents are never drawn from different fonts. An emoji shown as a picture comes from the system's colour emoji font
/// where it has one; without one, the text fonts draw what they can.
/// </remarks>
public sealed class Font
{
    // The name under which the system offers its emoji font, where it names one.
    private const string EmojiFamily = "emoji";

    // Any emoji font has the plain smile; one that lacks it is for something else.
    private const int Smile = 0x1F600;

    // The tables that hold glyphs in colour: bitmaps, layers, images and drawings.
    private static readonly uint[] ColourTables = [.. new[] { "CBDT", "COLR", "sbix", "SVG " }.Select(Tag)];

    private readonly SKFontStyle _style;
    private readonly Face _main;
    private readonly Lazy<Face?> _emoji;
    private readonly ConcurrentDictionary<string, Face> _byElement = [];
    private readonly ConcurrentDictionary<(string, int, int, SKFontStyleSlant), Face> _faces = [];

    public Font(string family, int weight)
    {
        _style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        _main = FaceOf(SKFontManager.Default.MatchFamily(family, _style) ?? SKTypeface.Default);
        _emoji = new(() => ColourEmoji() is { } typeface ? FaceOf(typeface) : null);
    }

    /// <summary>The face that draws one text element.</summary>
    internal Face FaceFor(string element) => _byElement.GetOrAdd(element, static (wanted, font) => font.Match(wanted), this);

    /// <summary>Splits a line into runs that one face draws, never inside a text element.</summary>
    internal IEnumerable<(Face Face, string Run)> Runs(string line)
    {
        var (start, face) = (0, default(Face));
        foreach (var index in StringInfo.ParseCombiningCharacters(line))
        {
            var next = FaceFor(StringInfo.GetNextTextElement(line, index));
            if (face is not null && next != face)
            {
                yield return (face, line[start..index]);
                start = index;
            }
            face = next;
        }
        if (face is not null)
            yield return (face, line[start..]);
    }

    // The system may hand out a new typeface object for a font that it has handed out before.
    private Face FaceOf(SKTypeface typeface) => _faces.GetOrAdd(
        (typeface.FamilyName, typeface.FontWeight, typeface.FontWidth, typeface.FontSlant),
        static (_, type) => new Face(type),
        typeface);

    private Face Match(string element)
    {
        var characters = element.EnumerateRunes().Select(rune => rune.Value).Where(IsVisible).ToList();
        if (characters.Count == 0)
            return _main;
        IEnumerable<Face?> candidates = Emoji.IsPicture(element) ? [_emoji.Value, _main] : [_main];
        candidates = candidates.Concat(characters.Where(character => !_main.Has(character)).Select(System));
        return candidates.FirstOrDefault(face => face is not null && characters.All(face.Has))
            ?? (_main.Has(characters[0]) ? _main : System(characters[0]) ?? _main);
    }

    // Found by what it is, not by which font the system would pick for one emoji: that may draw emoji as plain outlines.
    private static SKTypeface? ColourEmoji()
    {
        var fonts = SKFontManager.Default;
        return fonts.FontFamilies.Prepend(EmojiFamily)
            .Select(family => fonts.MatchFamily(family))
            .FirstOrDefault(typeface => typeface is not null && HasSmile(typeface) && typeface.GetTableTags().Intersect(ColourTables).Any());
    }

    private static bool HasSmile(SKTypeface typeface)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(Smile);
    }

    private static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian(Encoding.ASCII.GetBytes(name));

    private Face? System(int character) =>
        SKFontManager.Default.MatchCharacter(null, _style, ["ja"], character) is { } typeface ? FaceOf(typeface) : null;

    // Joiners, variation selectors and tags take part in a sequence but need no glyph of their own in every font.
    private static bool IsVisible(int character) =>
        character is not (0x200D or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0020 and <= 0xE007F));
}
