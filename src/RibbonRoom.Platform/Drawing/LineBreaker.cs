using System.Globalization;
using System.Text;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Breaks text into lines: English between words, Japanese between phrases or, failing that, characters.</summary>
/// <remarks>
/// A word or a phrase, which spaces and the break-after characters part, stays whole where it fits a line. One too wide
/// for a line breaks before and after its kana, kanji, emoji pictures and symbols, as a child types them with no space
/// between, and after the marks that close a phrase of those before a word of another script; any other run in it, such
/// as an English word with its apostrophes and closing marks, stays whole, and only a run too wide for a line by itself is
/// cut into characters. A line never breaks inside a character as a reader sees it (a joined emoji, a flag, a letter with
/// its accents), nor inside a number, and never starts or ends with a mark that <see cref="LineEdges"/> keeps off that
/// edge. A path may break after any of its separators.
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

    /// <summary>The lines of a text. With <paramref name="keepsWordsWhole"/>, a word too long for a line overflows it.</summary>
    /// <remarks>
    /// A line takes as many pieces as fit when it is measured whole. Each piece is measured once, and a line whole only
    /// where it ends, so the cost grows with the length of the text.
    /// </remarks>
    public static IEnumerable<string> Break(string text, float width, Func<string, float> measure, bool keepsWordsWhole)
    {
        var widths = new Dictionary<string, float>();
        float WidthOf(string piece) => widths.TryGetValue(piece, out var known) ? known : widths[piece] = measure(piece);
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            List<string> pieces = [.. Words(paragraph).SelectMany(word => keepsWordsWhole ? [word] : Split(word))];
            for (var start = 0; start < pieces.Count;)
            {
                var end = End(pieces, start, width, WidthOf, measure);
                var line = string.Concat(pieces[start..end]);
                yield return end < pieces.Count ? line.TrimEnd() : line;
                start = end;
            }
        }

        // A piece is split only when it is too wide for a line by itself.
        IEnumerable<string> Split(string word) =>
            Narrow(word) ? [word] : Runs(word).SelectMany(run => Narrow(run) ? [run] : Characters(run));
        bool Narrow(string piece) => WidthOf(piece.TrimEnd()) <= width;
    }

    /// <summary>Where a line that begins at a piece ends: before the first piece that makes it too wide.</summary>
    private static int End(List<string> pieces, int start, float width, Func<string, float> widthOf, Func<string, float> measure)
    {
        var (sum, end) = (widthOf(pieces[start]), start + 1);
        while (end < pieces.Count && sum + widthOf(pieces[end].TrimEnd()) <= width)
            sum += widthOf(pieces[end++]);

        // Shaping across the joins can make the whole line a little wider or narrower than the sum of its pieces, so the
        // sum only finds the place, and the whole line decides; a line never narrows as it grows.
        while (end < pieces.Count && Fits(end))
            end++;
        while (end - 1 > start && !Fits(end - 1))
            end--;
        return end;

        bool Fits(int last) => measure(string.Concat(pieces[start..(last + 1)]).TrimEnd()) <= width;
    }

    private static IEnumerable<string> Words(string paragraph) => Pieces(paragraph, (elements, next) =>
        (Rune.IsWhiteSpace(First(elements[next - 1])) || BreakAfter.Contains(elements[next - 1])) && MayBegin(elements[next])
        && MayEndBefore(elements, next));

    // What ends a line is the last element before the spaces that the line drops.
    private static bool MayEndBefore(List<string> elements, int next)
    {
        var last = next - 1;
        while (last > 0 && Rune.IsWhiteSpace(First(elements[last])))
            last--;
        return LineEdges.MayEnd(First(elements[last]));
    }

    private static IEnumerable<string> Runs(string word) => Pieces(word, (elements, next) =>
        MayBreakBetween(elements[next - 1], elements[next])
        && (BreaksAround(elements[next - 1]) || BreaksAround(elements[next]) || EndsPhraseBefore(elements, next)));

    private static IEnumerable<string> Characters(string run) => Pieces(run, (elements, next) =>
        MayBreakBetween(elements[next - 1], elements[next]) && !(IsDigit(elements[next - 1]) && IsDigit(elements[next])));

    private static bool MayBreakBetween(string before, string next) => LineEdges.MayEnd(First(before)) && MayBegin(next);

    private static bool MayBegin(string element) => !Rune.IsWhiteSpace(First(element)) && LineEdges.MayStart(First(element));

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
    private static bool EndsPhraseBefore(List<string> elements, int next)
    {
        if (!Rune.IsLetterOrDigit(First(elements[next])))
            return false;
        var mark = next - 1;
        while (mark >= 0 && !MayBegin(elements[mark]) && !BreaksAround(elements[mark]))
            mark--;
        return mark >= 0 && mark < next - 1 && BreaksAround(elements[mark]);
    }

    // A keycap begins with a digit, but is a picture.
    private static bool IsDigit(string element) => element is [var only] && char.IsDigit(only);

    private static Rune First(string element)
    {
        // A broken surrogate reads as the replacement character.
        Rune.DecodeFromUtf16(element, out var first, out _);
        return first;
    }

    /// <summary>
    /// Cuts a text into pieces between its text elements, wherever a rule says, given the elements and the one that would
    /// begin the next piece.
    /// </summary>
    private static IEnumerable<string> Pieces(string text, Func<List<string>, int, bool> breaksBefore)
    {
        var elements = new List<string>();
        for (var each = StringInfo.GetTextElementEnumerator(text); each.MoveNext();)
            elements.Add(each.GetTextElement());
        var start = 0;
        for (var next = 1; next < elements.Count; next++)
        {
            if (breaksBefore(elements, next))
            {
                yield return string.Concat(elements[start..next]);
                start = next;
            }
        }
        yield return string.Concat(elements[start..]);
    }
}
