namespace RibbonRoom.Tests.Platform;

/// <summary>The line breaker's rule on a measure of its own, in which a join can change a line's width.</summary>
public sealed class LineBreakingTests
{
    private static readonly Func<string, float, Func<string, float>, bool, IEnumerable<string>> Break =
        typeof(TextRenderer).Assembly.GetType("RibbonRoom.Platform.Drawing.LineBreaker")!.GetMethod("Break")!
            .CreateDelegate<Func<string, float, Func<string, float>, bool, IEnumerable<string>>>();

    // Each character is one wide, but the pair "AV" tucks in by half and the pair "ij" stands apart by half, as shaping
    // across the join of two pieces can make a line narrower or wider than its pieces laid side by side.
    [Theory]
    [InlineData("AVAVAV", 4, "AVAVA|V")]
    [InlineData("ijijij", 4, "iji|jij")]
    [InlineData("ab cd ", 3, "ab|cd ")]
    [InlineData("ab cd\n\nef", 9, "ab cd||ef")]
    public void A_line_takes_as_many_pieces_as_fit_when_it_is_measured_whole(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Break(text, width, Kerned, false)));

    [Theory]
    [InlineData(40)]
    [InlineData(float.PositiveInfinity)]
    public void The_measuring_grows_with_the_length_of_the_text(float width)
    {
        var text = string.Concat(Enumerable.Repeat("ab ", 3000)) + new string('x', 1000);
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
