using System.Globalization;
using System.Text;

namespace RibbonRoom.Platform.Drawing;

/// <summary>The marks that may not start a line and those that may not end one, as Japanese typesetting keeps them.</summary>
/// <remarks>
/// One table holds every kind of mark with the edge of a line it is kept off. The rule is the one a Japanese reader
/// expects, and it holds for the half-width and Latin marks of the same kind, so that it holds in English too.
/// </remarks>
internal static class LineEdges
{
    private static readonly (Edge KeptOff, IEnumerable<int> Marks)[] Kinds =
    [
        // Closing brackets and quotes of every kind, as ） 」 』 】 〙 〗 ｣ ’ ” »: each is Unicode's close punctuation or
        // final quote, as the runtime's character data has them (that of Unicode 16.0 on .NET 10), all in the first plane.
        (Edge.Start, OfCategories(UnicodeCategory.ClosePunctuation, UnicodeCategory.FinalQuotePunctuation)),

        // Hyphens and dashes that hang on what goes before.
        (Edge.Start, Marks("‐゠–〜～")),

        // Exclamation and question marks.
        (Edge.Start, Marks("!?！？‼⁇⁈⁉")),

        // Middle dots, colons and semicolons.
        (Edge.Start, Marks("・･·:;：；")),

        // Full stops and commas, full-width and half-width.
        (Edge.Start, Marks(".,。、．，｡､")),

        // The iteration marks, which repeat what goes before, and the long vowel marks, which draw it out.
        (Edge.Start, Marks("ゝゞヽヾ々〻ーｰ")),

        // Every small kana, which is read with the kana before it.
        (Edge.Start, Marks("ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿｧｨｩｪｫｬｭｮｯ𛄲𛅐𛅑𛅒𛅕𛅤𛅥𛅦𛅧")),

        // Ellipses, and the note with which a child ends a phrase.
        (Edge.Start, Marks("…‥♪")),

        // The marks that follow a number.
        (Edge.Start, Marks("%％‰‱°′″℃℉¢￠")),

        // Opening brackets and quotes of every kind, as （ 「 『 【 ｢ ‘ “ «: each is Unicode's open punctuation or initial
        // quote.
        (Edge.End, OfCategories(UnicodeCategory.OpenPunctuation, UnicodeCategory.InitialQuotePunctuation)),

        // The marks that go before a number.
        (Edge.End, Marks("$¥£€₩＄￥￡#＃№〒")),
    ];

    private static readonly HashSet<int> NeverFirst = On(Edge.Start), NeverLast = On(Edge.End);

    private enum Edge
    {
        Start,
        End,
    }

    /// <summary>Whether a line may start with a character.</summary>
    public static bool MayStart(Rune character) => !NeverFirst.Contains(character.Value);

    /// <summary>Whether a line may end with a character.</summary>
    public static bool MayEnd(Rune character) => !NeverLast.Contains(character.Value);

    private static HashSet<int> On(Edge edge) => [.. Kinds.Where(kind => kind.KeptOff == edge).SelectMany(kind => kind.Marks)];

    private static IEnumerable<int> Marks(string marks) => marks.EnumerateRunes().Select(mark => mark.Value);

    private static IEnumerable<int> OfCategories(params UnicodeCategory[] categories) =>
        Enumerable.Range(0, 0x10000).Where(mark => categories.Contains(CharUnicodeInfo.GetUnicodeCategory(mark)));
}
