using System.Globalization;
using System.Text;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Breaks text into lines: English between words, Japanese between phrases or, failing that, characters.</summary>
/// <remarks>
/// A word or a phrase, which spaces and the break-after characters part, stays whole where it fits a line. One too wide
/// for a line breaks before and after its kana, kanji, emoji pictures and symbols, as a child types them with no space
/// between, and after the marks that close a phrase of those before a word of another script; any other run in it, such
/// as an English word with its apostrophes and closing marks, stays whole. These breaks never start or end a line with a
/// mark that <see cref="LineEdges"/> keeps off that edge, nor part the digits of a number, and a path may break after any
/// of its separators. Keeping a mark off an edge is a preference, not a wall: where none of these breaks fits, a line
/// breaks at a space, then between characters where the marks allow, then between any characters but inside a number,
/// and at last anywhere, each as late as fits. A line is never wider than its box but for a lone character wider by itself,
/// and it never breaks inside a character as a reader sees it (a joined emoji, a flag, a letter with its accents).
/// </remarks>
internal static class LineBreaker
{
    private const string BreakAfter = "、。！？/\\";

    // The kana and the kanji, with the marks that stand for a kanji, as ranges of code points in order.
    private static readonly CodePointRanges KanaAndKanji = new(
    [
        (0x3005, 0x3007), (0x303B, 0x303B), (0x3041, 0x309F), (0x30A0, 0x30FF), (0x31F0, 0x31FF), (0x3400, 0x4DBF),
        (0x4E00, 0x9FFF), (0xF900, 0xFAFF), (0xFF66, 0xFF9F), (0x1AFF0, 0x1B16F), (0x20000, 0x3FFFF),
    ]);

    // The symbols are Unicode's other symbols (☆ ♪ ❤ ✿ ◆ ○) and the mathematical symbols of its blocks of arrows (→ ⇒), as
    // the runtime's character data has them: that of Unicode 16.0 on .NET 10. The other symbols of Latin-1 (© ® °), the
    // letterlike ones (℃ № ™) and the squared units (㎏ ㌔) belong to the number or the word they go with, so they are
    // none; nor are the other marks of numbers (′ ″ ％ ‰), which are punctuation, nor the currency signs, a category of
    // their own.
    private static readonly CodePointRanges Arrows = new(
        [(0x2190, 0x21FF), (0x27F0, 0x27FF), (0x2900, 0x297F), (0x2B00, 0x2BFF), (0xFFE9, 0xFFEC)]);

    private static readonly CodePointRanges SymbolsOfWords = new([(0x00A0, 0x00FF), (0x2100, 0x214F), (0x3300, 0x33FF)]);

    // The finer cuts of a piece too wide for a line, tried in turn where no break that the rules allow fits: at its spaces,
    // even before a mark kept off a line's start; between its characters where the rules allow; between any of its
    // characters but inside a number; and between any of them.
    private static readonly Rule[] Cuts =
    [
        (paragraph, _, next) => Rune.IsWhiteSpace(First(paragraph.Elements[next - 1]))
            && !Rune.IsWhiteSpace(First(paragraph.Elements[next])),
        (paragraph, from, next) => MayBreakBefore(paragraph, from, next) && !paragraph.IsJoined(next),
        (paragraph, _, next) => !Rune.IsWhiteSpace(First(paragraph.Elements[next])) && !paragraph.IsJoined(next),
        (paragraph, _, next) => !Rune.IsWhiteSpace(First(paragraph.Elements[next])),
    ];

    /// <summary>Whether a piece of a paragraph, which begins at an element, breaks before another of its elements.</summary>
    private delegate bool Rule(Paragraph paragraph, int from, int next);

    /// <summary>The lines of a text. With <paramref name="keepsWordsWhole"/>, a word too long for a line overflows it.</summary>
    /// <remarks>
    /// A line takes as many pieces as fit when it is measured whole. Each piece is measured once, and a line whole only
    /// where it ends, so the cost grows with the length of the text.
    /// </remarks>
    public static IEnumerable<string> Break(string text, float width, Func<string, float> measure, bool keepsWordsWhole)
    {
        var widths = new Dictionary<string, float>();
        float WidthOf(string piece) => widths.TryGetValue(piece, out var known) ? known : widths[piece] = measure(piece);
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n').Select(line => new Paragraph(line)))
        {
            List<Piece> pieces = [.. Words(paragraph).SelectMany(word => keepsWordsWhole ? [word] : Split(word))];
            for (var start = 0; start < pieces.Count;)
            {
                var end = End(paragraph, pieces, start, width, WidthOf, measure);
                var line = paragraph.Of(pieces[start].From, pieces[end - 1].To);
                yield return end < pieces.Count ? line.TrimEnd() : line;
                start = end;
            }

            // A piece is split only when it is too wide for a line by itself, first into runs, and then by each cut in
            // turn.
            IEnumerable<Piece> Split(Piece word) => Narrow(word) ? [word] : Runs(paragraph, word).SelectMany(run => Cut(run, 0));
            IEnumerable<Piece> Cut(Piece piece, int fineness) => Narrow(piece) || fineness == Cuts.Length
                ? [piece]
                : Pieces(paragraph, piece, fineness + 1, Cuts[fineness]).SelectMany(part => Cut(part, fineness + 1));
            bool Narrow(Piece piece) => WidthOf(paragraph.Of(piece.From, piece.To).TrimEnd()) <= width;
        }
    }

    /// <summary>
    /// Where a line that begins at a piece ends: at the latest of the coarsest breaks before the first piece that makes it
    /// too wide.
    /// </summary>
    private static int End(
        Paragraph paragraph, List<Piece> pieces, int start, float width, Func<string, float> widthOf,
        Func<string, float> measure)
    {
        var (sum, end) = (widthOf(Of(start, start + 1)), start + 1);
        while (end < pieces.Count && sum + widthOf(Of(end, end + 1).TrimEnd()) <= width)
            sum += widthOf(Of(end, ++end));

        // Shaping across the joins can make the whole line a little wider or narrower than the sum of its pieces, so the
        // sum only finds the place, and the whole line decides; a line never narrows as it grows.
        while (end < pieces.Count && Fits(end))
            end++;
        while (end - 1 > start && !Fits(end - 1))
            end--;
        for (var coarser = end - 1; coarser > start && end < pieces.Count; coarser--)
        {
            if (pieces[coarser].Fineness < pieces[end].Fineness)
                end = coarser;
        }
        return end;

        bool Fits(int last) => measure(Of(start, last + 1).TrimEnd()) <= width;
        string Of(int first, int after) => paragraph.Of(pieces[first].From, pieces[after - 1].To);
    }

    private static IEnumerable<Piece> Words(Paragraph paragraph) =>
        Pieces(paragraph, new(0, paragraph.Elements.Count, 0), 0, (_, from, next) =>
            (Rune.IsWhiteSpace(First(paragraph.Elements[next - 1])) || BreakAfter.Contains(paragraph.Elements[next - 1]))
            && MayBreakBefore(paragraph, from, next) && !paragraph.IsJoined(next));

    // What ends a line is the last element before the spaces that the line drops.
    private static bool MayEndBefore(Paragraph paragraph, int from, int next)
    {
        var last = next - 1;
        while (last > from && Rune.IsWhiteSpace(First(paragraph.Elements[last])))
            last--;
        return LineEdges.MayEnd(First(paragraph.Elements[last])) || Emoji.IsPicture(paragraph.Elements[last]);
    }

    private static IEnumerable<Piece> Runs(Paragraph paragraph, Piece word) => Pieces(paragraph, word, 0, (_, from, next) =>
    {
        var (before, after) = (paragraph.Elements[next - 1], paragraph.Elements[next]);
        return MayBreakBefore(paragraph, from, next) && !paragraph.IsJoined(next)
            && (BreaksAround(before) || BreaksAround(after) || EndsPhraseBefore(paragraph, from, next));
    });

    private static bool MayBreakBefore(Paragraph paragraph, int from, int next) =>
        MayEndBefore(paragraph, from, next) && MayBegin(paragraph.Elements[next]);

    // A keycap begins with a mark of numbers, but is a picture, which goes on either edge.
    private static bool MayBegin(string element) =>
        !Rune.IsWhiteSpace(First(element)) && (LineEdges.MayStart(First(element)) || Emoji.IsPicture(element));

    // Kana, kanji, the pictures of emoji and symbols are written with no spaces between them, so a line may break on
    // either side.
    private static bool BreaksAround(string element) =>
        KanaAndKanji.Contains(First(element).Value) || Emoji.IsPicture(element) || IsSymbol(First(element));

    private static bool IsSymbol(Rune character) => Rune.GetUnicodeCategory(character) switch
    {
        UnicodeCategory.OtherSymbol => !SymbolsOfWords.Contains(character.Value),
        UnicodeCategory.MathSymbol => Arrows.Contains(character.Value),
        _ => false,
    };

    // The marks that may not start a line close a phrase of kana, kanji or symbols, so the word of letters or digits that
    // follows them begins a phrase of its own: "すごい!" and "Love". After a word of letters they stay part of it.
    private static bool EndsPhraseBefore(Paragraph paragraph, int from, int next)
    {
        var elements = paragraph.Elements;
        if (!Rune.IsLetterOrDigit(First(elements[next])))
            return false;
        var mark = next - 1;
        while (mark >= from && !MayBegin(elements[mark]) && !BreaksAround(elements[mark]))
            mark--;
        return mark >= from && mark < next - 1 && BreaksAround(elements[mark]);
    }

    private static Rune First(string element)
    {
        // A broken surrogate reads as the replacement character.
        Rune.DecodeFromUtf16(element, out var first, out _);
        return first;
    }

    /// <summary>
    /// Cuts a piece of a paragraph into pieces between its text elements, before each element where a rule says; each new
    /// break is of a fineness, and the first piece keeps the break before the whole. The spaces that begin a paragraph stay
    /// with its first character, so that they make no line of their own.
    /// </summary>
    private static IEnumerable<Piece> Pieces(Paragraph paragraph, Piece piece, int fineness, Rule breaksBefore)
    {
        var first = piece;
        for (var next = piece.From + 1; next < piece.To; next++)
        {
            if (next > paragraph.Indent && breaksBefore(paragraph, piece.From, next))
            {
                yield return first with { To = next };
                first = new(next, piece.To, fineness);
            }
        }
        yield return first;
    }

    /// <summary>
    /// The elements of a paragraph from one up to another, with how fine the break before them is: 0 for the breaks the
    /// rules allow, and the number of the cut for the others.
    /// </summary>
    private readonly record struct Piece(int From, int To, int Fineness);
}
