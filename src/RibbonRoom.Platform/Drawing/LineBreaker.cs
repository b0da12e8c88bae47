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
    public static IEnumerable<string> Break(string text, float width, Func<string, float> measure, bool keepsWordsWhole)
    {
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = "";
            foreach (var piece in Words(paragraph)
                .SelectMany(word => !keepsWordsWhole && measure(word.TrimEnd()) > width ? Characters(word) : [word]))
            {
                if (line.Length > 0 && measure((line + piece).TrimEnd()) > width)
                {
                    yield return line.TrimEnd();
                    line = "";
                }
                line += piece;
            }
            yield return line;
        }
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
