using System.Text;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Breaks text into lines: English between words, Japanese between phrases or, failing that, characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。！？ー～…・）」』ぁぃぅぇぉっゃゅょァィゥェォッャュョ♪";

    public static IEnumerable<string> Break(string text, float width, Func<string, float> measure)
    {
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = "";
            foreach (var piece in Words(paragraph).SelectMany(word => measure(word.TrimEnd()) > width ? Characters(word) : [word]))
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

    private static IEnumerable<string> Words(string paragraph) =>
        Pieces(paragraph, (before, next) => (Rune.IsWhiteSpace(before) || before.Value is '、' or '。' or '！' or '？') && MayBegin(next));

    private static IEnumerable<string> Characters(string word) => Pieces(word, (_, next) => MayBegin(next));

    private static bool MayBegin(Rune character) => !Rune.IsWhiteSpace(character) && !NeverFirst.Contains(character.ToString());

    private static IEnumerable<string> Pieces(string text, Func<Rune, Rune, bool> breaksBetween)
    {
        var (piece, before) = ("", default(Rune));
        foreach (var character in text.EnumerateRunes())
        {
            if (piece.Length > 0 && breaksBetween(before, character))
            {
                yield return piece;
                piece = "";
            }
            (piece, before) = (piece + character, character);
        }
        yield return piece;
    }
}
