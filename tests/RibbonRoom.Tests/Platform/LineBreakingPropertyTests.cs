using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using CsCheck;

namespace RibbonRoom.Tests.Platform;

/// <summary>What holds of every text a child could type, in the game's font and in the system's, at any width.</summary>
public sealed partial class LineBreakingPropertyTests
{
    private const float Em = 64;

    private static readonly Type Breaker = typeof(TextRenderer).Assembly.GetType("RibbonRoom.Platform.Drawing.LineBreaker")!;

    private static readonly Func<string, float, Func<string, float>, bool, IEnumerable<string>> Break =
        Breaker.GetMethod("Break")!.CreateDelegate<Func<string, float, Func<string, float>, bool, IEnumerable<string>>>();

    private static readonly Func<string, Font, float> WidthOf = typeof(TextRenderer).Assembly
        .GetType("RibbonRoom.Platform.Drawing.TextLayout")!.GetMethod("WidthOf")!.CreateDelegate<Func<string, Font, float>>();

    // Every mark of the table of those kept off a line's start, and of those kept off its end.
    private static readonly HashSet<int> NeverFirst = Marks("NeverFirst"), NeverLast = Marks("NeverLast");

    // The game's font, and the system's own, which stands in for it where it is not installed.
    private static readonly Font[] Fonts =
        [Player.Resources.Require<Font>(TextRenderer.DefaultFontPath), new("A family that is not installed", 800)];

    private static readonly float[] Widths = [2.5f * Em, 5 * Em, 9 * Em, 15 * Em];

    private static readonly Gen<string> Texts = Gen.Frequency(
        (6, Gen.Char['ぁ', 'ゖ'].Select(kana => kana.ToString())),
        (3, Gen.Char['ァ', 'ヺ'].Select(kana => kana.ToString())),
        (2, Gen.OneOf("大", "好", "猫", "花", "星", "空", "今日", "𠮷")),
        (6, Gen.OneOf([.. NeverFirst.Concat(NeverLast).Order().Select(char.ConvertFromUtf32)])),
        (2, Gen.OneOf("☆", "★", "♪", "♡", "❤", "✿", "◆", "→", "⇒", "©", "℃", "㎏")),
        (3, Gen.OneOf("🍓", "💕", "🎀", "👨‍👩‍👧", "👍🏽", "🏳️‍🌈", "🇯🇵", "#️⃣", "❤️", "🧑‍🎄", "é", "e\u0301", "n\u0303")),
        (4, Gen.OneOf(" ", "  ", "\u3000")),
        (4, Gen.OneOf("Love", "Happy", "ice", "cream", "Wonderfulness", "Supercalifragilistic", "don't", "it's")),
        (3, Gen.OneOf("12:30", "3.14", "7/7", "1,000", "2026", "5", "100%")),
        (1, Gen.OneOf("\"", "'")))
        .Array[1, 30].Select(string.Concat);

    [Fact]
    public void Every_line_fits_its_box_and_gives_back_the_text_and_breaks_only_where_it_must() =>
        Gen.Select(Texts, Gen.OneOf(Fonts)).Sample(
            (text, font) =>
            {
                foreach (var width in Widths)
                    Check(text, width, line => WidthOf(line, font));
            },
            iter: 4000,
            threads: 1);

    private static void Check(string text, float width, Func<string, float> measure)
    {
        var lines = Break(text, width, measure, false).ToList();
        var graphemes = StringInfo.ParseCombiningCharacters(text).Append(text.Length).ToHashSet();
        var starts = new List<int>();
        var at = 0;
        foreach (var (index, line) in lines.Index())
        {
            Assert.True(text.AsSpan(at).StartsWith(line, StringComparison.Ordinal), $"{text} gives back {line} at {at}");
            Assert.True(graphemes.Contains(at), $"{text} breaks inside a character at {at}");
            Assert.True(measure(line.TrimEnd()) <= width || new StringInfo(line.Trim()).LengthInTextElements == 1,
                $"{line} of {text} is wider than {width}");
            starts.Add(at);
            at += line.Length;
            while (index < lines.Count - 1 && at < text.Length && char.IsWhiteSpace(text[at]))
                at++;
        }
        Assert.Equal(text.Length, at);
        starts.Add(text.Length);

        // A number that begins the text fits a line only with the spaces before it.
        foreach (Match number in Number().Matches(text))
        {
            var end = number.Index + number.Length;
            var indented = string.IsNullOrWhiteSpace(text[..number.Index]) ? text[..end] : number.Value;
            Assert.False(
                measure(indented) <= width && starts.Any(start => start > number.Index && start < end),
                $"{text} splits the number {number.Value}");
        }

        for (var line = 1; line < lines.Count; line++)
        {
            var (previous, start) = (lines[line - 1], starts[line]);
            Assert.False(
                Kept(previous, start) && Alternatives(text, starts[line - 1], start).Any(),
                $"{text} breaks at {start} of {string.Join('|', lines)}");
        }

        // Whether a mark that the table keeps off an edge is on it, as a character of its own.
        bool Kept(string previous, int start) =>
            NeverFirst.Contains(Alone(text[start..][..StringInfo.GetNextTextElementLength(text, start)]))
            || NeverLast.Contains(Alone(previous[StringInfo.ParseCombiningCharacters(previous)[^1]..]));
    }

    // The places in a line where it could have ended by the rules, between kana or kanji or after a space, with no mark on
    // the wrong edge, outside a number and away from a straight quote.
    private static IEnumerable<int> Alternatives(string text, int from, int to) =>
        StringInfo.ParseCombiningCharacters(text).Where(gap =>
            gap > from && gap < to && !char.IsWhiteSpace(text[gap])).Where(gap =>
        {
            var before = gap - 1;
            while (before > from && char.IsWhiteSpace(text[before]))
                before--;
            var last = StringInfo.ParseCombiningCharacters(text[..(before + 1)])[^1];
            var (ending, next) = (char.ConvertToUtf32(text, last), char.ConvertToUtf32(text, gap));
            var between = char.IsWhiteSpace(text[gap - 1]) || IsKanaOrKanji(ending) || IsKanaOrKanji(next);
            return !char.IsWhiteSpace(text[before]) && between
                && !NeverLast.Contains(ending) && !NeverFirst.Contains(next) && !"\"'".Contains(text[last])
                && !"\"'".Contains(text[gap])
                && !Number().Matches(text).Any(number => gap > number.Index && gap < number.Index + number.Length);
        });

    private static int Alone(string character) =>
        character.EnumerateRunes().Count() == 1 ? char.ConvertToUtf32(character, 0) : -1;

    private static bool IsKanaOrKanji(int character) =>
        character is >= 0x3041 and <= 0x30FF and not 0x30FB and not 0x30FC || character is >= 0x4E00 and <= 0x9FFF or >= 0x20000;

    private static HashSet<int> Marks(string name) =>
        (HashSet<int>)Breaker.Assembly.GetType("RibbonRoom.Platform.Drawing.LineEdges")!
            .GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    [GeneratedRegex(@"[0-9]+(?:[.,:/．，：／][0-9]+)*")]
    private static partial Regex Number();
}
