namespace RibbonRoom.Tests.Platform;

/// <summary>The line breaker's rule, on a measure in which a join can change a line's width, and in real fonts.</summary>
public sealed class LineBreakingTests
{
    // The game's font, whose symbols come from the system's other fonts, and the system's own font, which stands in for it
    // where it is not installed.
    private static readonly Font[] Fonts =
        [Player.Resources.Require<Font>(TextRenderer.DefaultFontPath), new("A family that is not installed", 800)];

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
        Assert.Equal(lines, Lines(text, width));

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
        Assert.Equal(lines, Lines(text, width));

    // A word too wide for its line breaks around its symbols, and after the marks that close a phrase of kana before an
    // English word, and no line starts with a mark kept off a line's start or ends with one kept off its end.
    [Theory]
    [InlineData("Sweetheart☆Strawberry", 15, "Sweetheart☆|Strawberry")]
    [InlineData("Happy☆Lucky♪Smile❤Dream☆Candy♪Sweet", 14, "Happy☆Lucky♪|Smile❤Dream☆|Candy♪Sweet")]
    [InlineData("Mint→Ribbon⇒Room", 8, "Mint→|Ribbon⇒|Room")]
    [InlineData("すごい!Love", 6, "すごい!|Love")]
    [InlineData("ミント」Cute♡", 6, "ミント」|Cute♡")]
    [InlineData("おきがえしようかな〜♪", 9, "おきがえしようか|な〜♪")]
    [InlineData("ミント“かわいい”", 4, "ミント|“かわい|い”")]
    [InlineData("ab ( cd", 4, "ab|( cd")]
    public void A_word_breaks_around_symbols_and_keeps_each_mark_off_the_edge_it_must_not_take(
        string text, float width, string lines) =>
        Assert.Equal(lines, Lines(text, width));

    // Where no break that the rules allow fits, a line breaks at a space even before a mark kept off a line's start, then
    // between characters as late as fits, but never inside a character as a reader sees it, nor inside a number that fits
    // a line. A straight quote opens or closes as the curly one would, and an apostrophe between letters holds them.
    [Theory]
    [InlineData("ちょっとまってーーーーーーーーーー！", 10, "ちょっとまっ|てーーーーーーーーー|ー！")]
    [InlineData("やったー！！！！！！！！！！！！！！！！！！！！", 10, "やっ|たー！！！！！！！！|！！！！！！！！！！|！！")]
    [InlineData("ミントちゃん（かわいい）だよ〜〜〜〜〜〜〜〜〜〜", 10, "ミントちゃん（かわい|い）だ|よ〜〜〜〜〜〜〜〜〜|〜")]
    [InlineData("♪♪♪♪♪♪♪♪♪♪♪♪♪♪♪♪♪♪♪♪", 12, "♪♪♪♪♪♪♪♪♪♪♪♪|♪♪♪♪♪♪♪♪")]
    [InlineData("Love ♪Sweet", 5, "Love|♪|Sweet")]
    [InlineData("Happy ♪", 6, "Happy|♪")]
    [InlineData("Wonderful ♪ day", 7, "Wonderf|ul ♪|day")]
    [InlineData("ママが\"だいすき\"", 8, "ママが\"だいす|き\"")]
    [InlineData("きょうは\"たのしい\"ね", 5, "きょうは|\"たのし|い\"ね")]
    [InlineData("ねこ'ミント'", 3, "ねこ|'ミン|ト'")]
    [InlineData("don't", 3, "do|n't")]
    [InlineData("きょうは7/7だよ", 6, "きょうは|7/7だよ")]
    [InlineData("ver3.14", 5, "ver|3.14")]
    [InlineData("at12:30", 5, "at|12:30")]
    [InlineData("Price1,000円", 7, "Price|1,000円")]
    [InlineData("12345678", 3, "123|456|78")]
    [InlineData("👨‍👩‍👧👍🏽🇯🇵#️⃣e\u0301", 1, "👨‍👩‍👧|👍🏽|🇯🇵|#️⃣|e\u0301")]
    public void A_line_that_no_allowed_break_fits_breaks_at_a_space_and_then_between_characters(
        string text, float width, string lines) =>
        Assert.Equal(lines, Lines(text, width));

    // The same in real fonts, each line as wide as the text that gives the room.
    [Theory]
    [InlineData("Sweetheart☆Strawberry", "Sweetheart☆Stra", "Sweetheart☆|Strawberry")]
    [InlineData("Happy☆Lucky♪Smile❤Dream☆Candy♪Sweet", "Happy☆Lucky♪Sm", "Happy☆Lucky♪|Smile❤Dream☆|Candy♪Sweet")]
    [InlineData("Mint→Ribbon→Room", "Mint→Ribb", "Mint→|Ribbon→|Room")]
    [InlineData("すごい!Love", "すごい!Lov", "すごい!|Love")]
    [InlineData("おきがえしようかな〜♪", "おきがえしようかな", "おきがえしようか|な〜♪")]
    [InlineData("ねえ“ミント”だよ", "ねえ“ミント", "ねえ“ミン|ト”だよ")]
    [InlineData("ねこ“ミント”", "ねこ“", "ねこ|“ミン|ト”")]
    public void A_word_breaks_around_symbols_in_the_games_font_and_in_the_systems(string text, string room, string lines) =>
        Assert.All(Fonts, font => Assert.Equal(lines, string.Join('|', new TextRenderer
        {
            Text = text,
            Font = font,
            Room = new(new TextRenderer { Text = room, Font = font }.Bounds.Size.X + 0.01f, float.PositiveInfinity),
        }.Lines)));

    // The symbols that belong to a number or a word, and the other marks of numbers, part nothing: the run stays whole.
    [Fact]
    public void A_mark_of_a_number_or_a_word_stays_in_its_run() => Assert.All(
        Each("©®™°℃℉№㎏㌔′″％‰¢$€¥"),
        mark => Assert.Equal("ね|ab" + mark + "cd", Lines("ねab" + mark + "cd", 4 + mark.Length)));

    // Each mark of its kind on the line after the kana it follows, or on the line before the kana it opens.
    [Theory]
    [InlineData("’”）〕］｝〉》」』】〙〗〛〞〟｠｣»›)]}")]
    [InlineData("‐゠–〜～")]
    [InlineData("!?！？‼⁇⁈⁉")]
    [InlineData("・･·:;：；.,。、．，｡､")]
    [InlineData("ゝゞヽヾ々〻ーｰ")]
    [InlineData("ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿｧｨｩｪｫｬｭｮｯ𛄲𛅐𛅑𛅒𛅕𛅤𛅥𛅦𛅧")]
    [InlineData("…‥♪%％‰°′″℃")]
    public void No_line_starts_with_a_mark_that_japanese_keeps_off_a_line_start(string marks) =>
        Assert.All(Each(marks), mark => Assert.Equal("ね|こ" + mark, Lines("ねこ" + mark, 1 + mark.Length)));

    [Theory]
    [InlineData("‘“（〔［｛〈《「『【〘〖〚〝｟｢«‹([{")]
    [InlineData("$¥£€＄￥#＃№〒")]
    public void No_line_ends_with_a_mark_that_japanese_keeps_off_a_line_end(string marks) =>
        Assert.All(Each(marks), mark => Assert.Equal("ね|" + mark + "こ", Lines("ね" + mark + "こ", 1 + mark.Length)));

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

    private static string Lines(string text, float width) => string.Join('|', Break(text, width, Kerned, false));

    private static IEnumerable<string> Each(string marks) => marks.EnumerateRunes().Select(mark => mark.ToString());

    private static float Kerned(string line) =>
        line.Length - (0.5f * Pairs(line, "AV")) + (0.5f * Pairs(line, "ij"));

    private static int Pairs(string line, string pair) => (line.Length - line.Replace(pair, "", StringComparison.Ordinal).Length) / 2;
}
