using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>How well a font can draw emoji here, from worst to best.</summary>
internal enum EmojiDrawing
{
    /// <summary>Not an emoji font, or one whose glyphs would come out blank.</summary>
    None,

    /// <summary>An emoji font whose colour is only in drawings that are not drawn here, so that its outlines show.</summary>
    Flat,

    /// <summary>An emoji font in colour.</summary>
    Colour,
}

/// <summary>Judges fonts by how they would draw emoji, and picks the best of several.</summary>
/// <remarks>
/// Bitmaps (CBDT, sbix) and layers (COLR) are drawn in colour. SVG glyphs are not drawn at all: a font with no other
/// colour draws the plain outlines that it carries for such renderers, in the colour of the text. That is still better
/// than the text fonts, which lack most emoji and draw a joined one in pieces, so such a font is taken when no font
/// draws in colour; not if its outlines are blank.
/// </remarks>
internal static class EmojiChoice
{
    // Any emoji font has the plain smile; one that lacks it is for something else.
    private const int Smile = 0x1F600;

    private static readonly uint[] ColourTables = [Tag("CBDT"), Tag("sbix"), Tag("COLR")];
    private static readonly uint DrawingTable = Tag("SVG ");

    public static EmojiDrawing Judge(SKTypeface typeface)
    {
        using var font = new SKFont(typeface);
        var smile = font.GetGlyph(Smile);

        // A font of an older kind, such as PostScript Type 1, has no tables at all.
        if (smile == 0 || !typeface.TryGetTableTags(out var tables))
            return EmojiDrawing.None;
        if (tables.Intersect(ColourTables).Any())
            return EmojiDrawing.Colour;
        using var outline = tables.Contains(DrawingTable) ? font.GetGlyphPath(smile) : null;
        return outline is { IsEmpty: false } ? EmojiDrawing.Flat : EmojiDrawing.None;
    }

    /// <summary>
    /// The first candidate in colour, else the first that draws flat, with how it draws. A candidate that the owner has met
    /// before, under another name or in an earlier search, is passed over: it was judged then, and is kept or dropped
    /// already. Candidates after one in colour are not looked at; every other one that is looked at is dropped.
    /// </summary>
    public static (T? Best, EmojiDrawing Drawing) Best<T>(
        IEnumerable<T> candidates, Func<T, EmojiDrawing> judge, Owner<T> owner) where T : class
    {
        var flat = default(T);
        try
        {
            foreach (var candidate in candidates.Where(owner.Admit))
            {
                var drawing = JudgeOrDrop(candidate, judge, owner);
                if (drawing == EmojiDrawing.Colour)
                {
                    if (flat is not null)
                        owner.Drop(flat);
                    return (candidate, drawing);
                }
                if (drawing == EmojiDrawing.Flat && flat is null)
                    flat = candidate;
                else
                    owner.Drop(candidate);
            }
        }
        catch
        {
            if (flat is not null)
                owner.Drop(flat);
            throw;
        }
        return (flat, flat is null ? EmojiDrawing.None : EmojiDrawing.Flat);
    }

    private static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian(Encoding.ASCII.GetBytes(name));

    // A candidate that cannot be judged is dropped all the same.
    private static EmojiDrawing JudgeOrDrop<T>(T candidate, Func<T, EmojiDrawing> judge, Owner<T> owner)
        where T : class
    {
        try
        {
            return judge(candidate);
        }
        catch
        {
            owner.Drop(candidate);
            throw;
        }
    }
}
