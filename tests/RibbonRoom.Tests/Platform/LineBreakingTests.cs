namespace RibbonRoom.Tests.Platform;

/// <summary>The line breaker's rule on a measure of its own, in which a join can change a line's width.</summary>
public sealed class LineBreakingTests
{
    private static readonly Func<string, float, Func<string, float>, bool, IEnumerable<string>> Break =
        typeof(TextRenderer).Assembly.GetType("RibbonRoom.Platform.Drawing.LineBreaker")!.GetMethod("Break")!
            .CreateDelegate<Func<string, float, Func<string, float>, bool, IEnumerable<string>>>();

    // Each UTF-16 unit is one wide, so an emoji is two, but the pair "AV" tucks in by half and the pair "ij" stands apart
    // by half, as shaping across the join of two pieces can make a line narrower or wider than its pieces laid side by side.
    [Theory]
    [InlineData("AVAVAV", 4, "AVAVA|V")]
    [InlineData("ijijij", 4, "iji|jij")]
    [InlineData("ab cd ", 3, "ab|cd ")]
    [InlineData("ab cd\n\nef", 9, "ab cd||ef")]
    public void A_line_takes_as_many_pieces_as_fit_when_it_is_measured_whole(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Break(text, width, Kerned, false)));

    // A word too wide for its line breaks around its kana, kanji and emoji, and keeps its runs of Latin whole.
    [Theory]
    [InlineData("Love🍓ミント💕Yay!", 13, "Love🍓ミント💕|Yay!")]
    [InlineData("ミントはCuteです", 6, "ミントは|Cuteです")]
    [InlineData("大好きLove", 5, "大好き|Love")]
    [InlineData("ミントのdon'tだよ", 8, "ミントの|don'tだよ")]
    [InlineData("ミント\"Cute\"💕", 8, "ミント|\"Cute\"💕")]
    [InlineData("Wonderfulness🎀Yay!", 6, "Wonder|fulnes|s🎀|Yay!")]
    [InlineData("ねえ「ミント」だよ", 3, "ねえ|「ミン|ト」だ|よ")]
    public void A_word_breaks_around_kana_kanji_and_emoji_but_never_inside_a_run_of_latin(
        string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Break(text, width, Kerned, false)));

    // Widths at which the line breaks at the space, so that the space itself takes no room.
    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void A_space_after_an_emoji_changes_no_line(float width) => Assert.Equal(
        Break("Love🍓ミント💕 Yay!", width, Kerned, false), Break("Love🍓ミント💕Yay!", width, Kerned, false));

    [Theory]
    [InlineData("ab ", 40)]
    [InlineData("ab ", float.PositiveInfinity)]
    [InlineData("ミントはCuteです ", 8)]
    public void The_measuring_grows_with_the_length_of_the_text(string unit, float width)
    {
        var text = string.Concat(Enumerable.Repeat(unit, 3000)) + new string('x', 1000);
        var measured = 0;
        float Counted(string line)
        {
            measured += line.Length;
            return Kerned(line);
        }

        var lines = Break(text, width, Counted, false).ToList();

        Assert.All(lines, line => Assert.True(Kerned(line) <= width, line));
        Assert.InRange(measured, text.Length, 3 * text.Length);
    }

    private static float Kerned(string line) =>
        line.Length - (0.5f * Pairs(line, "AV")) + (0.5f * Pairs(line, "ij"));

    private static int Pairs(string line, string pair) => (line.Length - line.Replace(pair, "", StringComparison.Ordinal).Length) / 2;
}
