using System.Globalization;
using System.Text;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Breaks text into lines: English between words, Japanese between phrases or, failing that, characters.</summary>
/// <remarks>
/// A line never breaks inside a character as a reader sees it (a joined emoji, a flag, a letter with its accents), nor
/// inside a number. A path may break after any of its separators.
/// </remarks>
internal static class LineBreaker
{
    private const string NeverFirst = "、。！？ー～…・）」』ぁぃぅぇぉっゃゅょァィゥェォッャュョ♪.,!?:;)]}";
    private const string BreakAfter = "、。！？/\\";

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
            List<string> pieces = [.. Words(paragraph)
                .SelectMany(word => !keepsWordsWhole && WidthOf(word.TrimEnd()) > width ? Characters(word) : [word])];
            for (var start = 0; start < pieces.Count;)
            {
                var end = End(pieces, start, width, WidthOf, measure);
                var line = string.Concat(pieces[start..end]);
                yield return end < pieces.Count ? line.TrimEnd() : line;
                start = end;
            }
        }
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

    private static IEnumerable<string> Characters(string word) =>
        Pieces(word, (before, next) => MayBegin(next) && !(IsDigit(before) && IsDigit(next)));

    private static bool MayBegin(string element) => !Rune.IsWhiteSpace(First(element)) && !NeverFirst.Contains(element);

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
