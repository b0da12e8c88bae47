using System.Globalization;
using System.Text;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Breaks text into lines: English between words, Japanese between phrases or, failing that, characters.</summary>
/// <remarks>
/// A word or a phrase, which spaces and the break-after characters part, stays whole where it fits a line. One too wide
/// for a line breaks before and after its kana, kanji and emoji pictures, as a child types them with no space between;
/// any other run in it, such as an English word with its apostrophes and closing marks, stays whole, and only a run too
/// wide for a line by itself is cut into characters. A line never breaks inside a character as a reader sees it (a joined
/// emoji, a flag, a letter with its accents), nor inside a number, nor, within a word, after an opening bracket. A path
/// may break after any of its separators.
/// </remarks>
internal static class LineBreaker
{
    private const string NeverFirst = "、。！？ー～…・）」』ぁぃぅぇぉっゃゅょァィゥェォッャュョ♪.,!?:;)]}";
    private const string NeverLast = "「『（［｛〈《【〔([{";
    private const string BreakAfter = "、。！？/\\";

    // The kana and the kanji, with the marks that stand for a kanji, as ranges of code points in order.
    private static readonly CodePointRanges KanaAndKanji = new(
    [
        (0x3005, 0x3007), (0x3041, 0x309F), (0x30A0, 0x30FF), (0x31F0, 0x31FF), (0x3400, 0x4DBF), (0x4E00, 0x9FFF),
        (0xF900, 0xFAFF), (0xFF66, 0xFF9F), (0x20000, 0x3FFFF),
    ]);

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

    private static IEnumerable<string> Words(string paragraph) => Pieces(
        paragraph, (before, next) => (Rune.IsWhiteSpace(First(before)) || BreakAfter.Contains(before)) && MayBegin(next));

    private static IEnumerable<string> Runs(string word) =>
        Pieces(word, (before, next) => MayBreakBetween(before, next) && (IsIdeographic(before) || IsIdeographic(next)));

    private static IEnumerable<string> Characters(string run) =>
        Pieces(run, (before, next) => MayBreakBetween(before, next) && !(IsDigit(before) && IsDigit(next)));

    private static bool MayBreakBetween(string before, string next) => !NeverLast.Contains(before) && MayBegin(next);

    private static bool MayBegin(string element) => !Rune.IsWhiteSpace(First(element)) && !NeverFirst.Contains(element);

    // Kana, kanji and the pictures of emoji are written with no spaces between them, so a line may break on either side.
    private static bool IsIdeographic(string element) => KanaAndKanji.Contains(First(element).Value) || Emoji.IsPicture(element);

    // A keycap begins with a digit, but is a picture.
    private static bool IsDigit(string element) => element is [var only] && char.IsDigit(only);

    private static Rune First(string element)
    {
        // A broken surrogate reads as the replacement character.
        Rune.DecodeFromUtf16(element, out var first, out _);
        return first;
    }

    /// <summary>Cuts a text into pieces between its text elements, wherever a rule on the two elements says.</summary>
    private static IEnumerable<string> Pieces(string text, Func<string, string, bool> breaksBetween)
    {
        var (piece, before) = (new StringBuilder(), "");
        for (var elements = StringInfo.GetTextElementEnumerator(text); elements.MoveNext();)
        {
            var element = elements.GetTextElement();
            if (piece.Length > 0 && breaksBetween(before, element))
            {
                yield return piece.ToString();
                piece.Clear();
            }
            piece.Append(element);
            before = element;
        }
        yield return piece.ToString();
    }
}
