using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>An installed font. Characters it lacks come from whichever font of the system has them.</summary>
/// <remarks>
/// The font is chosen for a whole character as a reader sees it, so the pieces of a joined emoji, a flag or a letter with
/// its accents are never drawn from different fonts. An emoji shown as a picture comes from the font that draws emoji
/// best: one of the usual emoji fonts, asked for when the font is made, or one that <see cref="SearchEmoji"/> finds
/// among all the system's fonts. Until then, or without one, the text fonts draw what they can. When a better emoji
/// font turns up, <see cref="Revision"/> moves on, and a layout made before is stale.
/// </remarks>
public sealed class Font
{
    private readonly SKFontManager _system;
    private readonly Owner<SKTypeface> _typefaces = new(typeface => typeface.Dispose());
    private readonly SKFontStyle _style;
    private readonly Face _main;
    private readonly EmojiSearch _emoji;
    private readonly Dictionary<(string, int, int, SKFontStyleSlant), Face> _faces = [];
    private volatile Choices _choices = new(null, 0);

    public Font(string family, int weight)
        : this(family, weight, SKFontManager.CreateDefault())
    {
    }

    // The emoji search disposes the fonts it does not keep, so it has a font manager of its own.
    private Font(string family, int weight, SKFontManager emojiFonts)
        : this(family, weight, () => emojiFonts.FontFamilies, emojiFonts.MatchFamily)
    {
    }

    /// <param name="family">The family of the text.</param>
    /// <param name="weight">Its weight.</param>
    /// <param name="emojiFamilies">Lists the families among which to look for the emoji font, in the system's order.</param>
    /// <param name="emojiFamily">
    /// Opens one of them, or gives nothing if there is no such family. The font owns every typeface it hands out, and
    /// disposes those that it does not keep, so nothing else may hold one.
    /// </param>
    internal Font(string family, int weight, Func<IEnumerable<string>> emojiFamilies, Func<string, SKTypeface?> emojiFamily)
    {
        // A manager of our own, so that a typeface it hands out twice under one name is ours to dispose.
        _system = SKFontManager.CreateDefault();

        // The default typeface is shared by everything, and never ours to dispose.
        _typefaces.Keep(SKTypeface.Default);
        _style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        _main = FaceOf(_system.MatchFamily(family, _style) ?? SKTypeface.Default);
        _emoji = new EmojiSearch(emojiFamilies, emojiFamily, Take, typeface => typeface.Dispose());
    }

    /// <summary>How often the emoji font has changed. A layout made at an older count is stale.</summary>
    internal int Revision => _choices.Revision;

    /// <summary>
    /// Looks among all the system's fonts for an emoji font better than the usual ones, as background work. It runs once,
    /// however often it is asked for, and only if the usual fonts draw no emoji in colour. The task never fails.
    /// </summary>
    public Task SearchEmoji(ILogger log, Func<Action, Task> background) => _emoji.SearchAll(log, background);

    /// <summary>The face that draws one text element.</summary>
    internal Face FaceFor(string element)
    {
        var choices = _choices;
        return choices.ByElement.GetOrAdd(
            element, static (wanted, state) => state.Font.Match(wanted, state.Choices.Emoji), (Font: this, Choices: choices));
    }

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

    private static (string, int, int, SKFontStyleSlant) KeyOf(SKTypeface typeface) =>
        (typeface.FamilyName, typeface.FontWeight, typeface.FontWidth, typeface.FontSlant);

    // The system may hand out a new typeface object for a font that it has handed out before: the face keeps the one it
    // was made with, and the others are dropped.
    private Face FaceOf(SKTypeface typeface)
    {
        var key = KeyOf(typeface);
        lock (_faces)
        {
            if (_faces.TryGetValue(key, out var face))
            {
                _typefaces.Drop(typeface);
                return face;
            }
            _typefaces.Keep(typeface);
            _faces.Add(key, face = new Face(typeface));
            return face;
        }
    }

    // Called by the search, from whichever thread it runs on; the typeface stays the search's. Its face stands for its
    // family and style from now on, even where another font of that name and style had a face: a better font must not
    // give way to the one it replaces. Choices made before are dropped with their table.
    private void Take(SKTypeface typeface)
    {
        var face = new Face(typeface);
        lock (_faces)
            _faces[KeyOf(typeface)] = face;
        _choices = new Choices(face, _choices.Revision + 1);
    }

    private Face Match(string element, Face? emoji)
    {
        var characters = element.EnumerateRunes().Select(rune => rune.Value).Where(IsVisible).ToList();
        if (characters.Count == 0)
            return _main;
        IEnumerable<Face?> candidates = Emoji.IsPicture(element) ? [emoji, _main] : [_main];
        candidates = candidates.Concat(characters.Where(character => !_main.Has(character)).Select(System));
        return candidates.FirstOrDefault(face => face is not null && characters.All(face.Has))
            ?? (_main.Has(characters[0]) ? _main : System(characters[0]) ?? _main);
    }

    private Face? System(int character) =>
        _system.MatchCharacter(null, _style, ["ja"], character) is { } typeface ? FaceOf(typeface) : null;

    // Joiners, variation selectors and tags take part in a sequence but need no glyph of their own in every font.
    private static bool IsVisible(int character) =>
        character is not (0x200D or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0020 and <= 0xE007F));

    /// <summary>The emoji font of one revision, and the faces chosen for text elements while it held.</summary>
    private sealed record Choices(Face? Emoji, int Revision)
    {
        public ConcurrentDictionary<string, Face> ByElement { get; } = [];
    }
}
