using System.Globalization;
using System.Reflection;
using SkiaSharp;
using static RibbonRoom.Tests.Platform.MadeFonts.Colour;

namespace RibbonRoom.Tests.Platform;

/// <summary>Which font draws emoji, how it is found without holding up the game, and what becomes of the others.</summary>
public sealed class EmojiFontTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    // Fonts made for the tests, each with a smile of its own width, by which the font that draws it is told. Dots is a
    // Type 1 font, which has no tables.
    private static readonly Dictionary<string, (MadeFonts.Colour Colour, float Width, bool Outlined)> Made = new()
    {
        ["Flat"] = (Drawing, 1.5f, true),
        ["Blank"] = (Drawing, 1.6f, false),
        ["Plain"] = (None, 1.7f, true),
        ["Layered"] = (Layers | Drawing, 1.9f, true),
        ["Bitmap"] = (Bitmaps, 2.1f, true),
        ["Dots"] = (None, 1.1f, true),
    };

    private static readonly ConstructorInfo FontWith = typeof(Font).GetConstructor(
        BindingFlags.NonPublic | BindingFlags.Instance,
        [typeof(string), typeof(int), typeof(Func<IEnumerable<string>>), typeof(Func<string, SKTypeface?>)])!;

    private static readonly MethodInfo Judge = typeof(Font).Assembly.GetType("RibbonRoom.Platform.Drawing.EmojiChoice")!
        .GetMethod("Judge", [typeof(SKTypeface)])!;

    private static readonly Type EmojiSearch = typeof(Font).Assembly.GetType("RibbonRoom.Platform.Drawing.EmojiSearch")!;

    // The first of the usual names, in the order in which the search asks them.
    private static readonly string[] UsualNames = ["emoji", "Noto Color Emoji", "Apple Color Emoji"];

    [Theory]
    [InlineData("Flat", "Flat")]
    [InlineData("Blank", "None")]
    [InlineData("Plain", "None")]
    [InlineData("Layered", "Colour")]
    [InlineData("Bitmap", "Colour")]
    [InlineData("Dots", "None")]
    [InlineData("Noto Color Emoji", "Colour")]
    [InlineData("M PLUS 2", "None")]
    public void A_font_is_judged_by_how_it_would_draw_emoji(string name, string drawing)
    {
        using var system = SKFontManager.CreateDefault();
        using var typeface = Made.ContainsKey(name) ? Make(name) : system.MatchFamily(name)!;

        Assert.Equal((name, drawing), (typeface.FamilyName, Judge.Invoke(null, [typeface])!.ToString()));
    }

    // The fonts that the first usual names give, in their order, the other families in their order, the font that draws
    // emoji at once and once every family has been looked at ("-" for none: the text fonts draw what they can), and those
    // opened. As on some systems, one font may answer both to "emoji" and to its own name.
    [Theory]
    [InlineData("Flat", "Plain Layered Bitmap", "Flat", "Layered", "Flat Plain Layered")]
    [InlineData("", "Blank Flat Plain Bitmap", "-", "Bitmap", "Blank Flat Plain Bitmap")]
    [InlineData("", "Blank Flat Plain", "-", "Flat", "Blank Flat Plain")]
    [InlineData("", "Blank Plain", "-", "-", "Blank Plain")]
    [InlineData("", "Dots Flat Layered", "-", "Layered", "Dots Flat Layered")]
    [InlineData("Flat", "Flat Blank", "Flat", "Flat", "Flat Flat Blank")]
    [InlineData("Layered", "Flat Bitmap", "Layered", "Layered", "Layered")]
    [InlineData("Flat Flat", "Plain", "Flat", "Flat", "Flat Flat Plain")]
    public void A_font_whose_only_colour_is_in_svg_drawings_is_taken_only_while_no_font_draws_in_colour(
        string usual, string others, string atOnce, string atLast, string opened)
    {
        var fonts = new Fonts(usual, others.Split(' '));
        var font = fonts.Font();
        var first = Drawn(font);

        font.SearchEmoji(new RecordingLog(), InPlace);

        Assert.Equal((atOnce, atLast), (first, Drawn(font)));
        Assert.Equal(opened, string.Join(' ', fonts.HandedOut.Select(each => each.Name)));
        Assert.All(fonts.HandedOut, each =>
            Assert.Equal(each.Name == atOnce || each.Name == atLast, each.Typeface.Handle != IntPtr.Zero));
        Assert.Equal(atOnce == "Layered" ? 0 : 1, fonts.Listings);
    }

    [Fact]
    public async Task The_search_through_every_font_runs_once_off_the_thread_and_renews_the_layouts_made_before_it_ends()
    {
        using var gate = new ManualResetEventSlim();
        var fonts = new Fonts("", "Plain", "Layered") { BeforeListing = () => gate.Wait(Bound) };
        var font = fonts.Font();
        var text = new TextRenderer { Font = font, Text = "😀", FontSize = 10 };
        var log = new RecordingLog();

        var search = font.SearchEmoji(log, OnThreadOfItsOwn);
        var (before, finishedBefore) = (text.Bounds.Size.X, search.IsCompleted);
        var askedAgain = font.SearchEmoji(log, OnThreadOfItsOwn);
        gate.Set();

        await search.WaitAsync(Bound);
        Assert.Equal((false, search), (finishedBefore, askedAgain));
        Assert.Equal("-", NameOf(before / 10));
        Assert.Equal("Layered", NameOf(text.Bounds.Size.X / 10));
        Assert.Equal((1, 0), (fonts.Listings, log.Lines.Count));
    }

    [Fact]
    public async Task A_search_that_fails_is_logged_and_the_text_fonts_stand_in()
    {
        var fonts = new Fonts("", "Layered") { BeforeListing = () => throw new IOException("The fonts are gone") };
        var font = fonts.Font();
        var log = new RecordingLog();

        var search = font.SearchEmoji(log, OnThreadOfItsOwn);

        await search.WaitAsync(Bound);
        Assert.Contains("The fonts are gone", Assert.Single(log.Lines));
        Assert.Equal("-", Drawn(font));
    }

    [Fact]
    public void A_better_font_of_the_same_family_and_style_takes_the_place_of_the_one_it_outdoes()
    {
        var fonts = new Fonts("Flat", "Layered") { Family = "Twin" };
        var font = fonts.Font();
        var first = Drawn(font);

        font.SearchEmoji(new RecordingLog(), InPlace);

        Assert.Equal(("Flat", "Layered"), (first, Drawn(font)));
        Assert.All(fonts.HandedOut, each => Assert.NotEqual(IntPtr.Zero, each.Typeface.Handle));
    }

    // What the first usual names give in their order, what the families of the search through every family give in
    // theirs, and the fonts handed over ("-" for none). Each letter is one typeface object, handed out again wherever it
    // shows, as a system hands out one object under two names: N draws no emoji, F and G draw flat, C in colour; "!" is
    // a family that cannot be opened. The search owns them all: none that it hands over is ever disposed, and every other
    // one is disposed once. One that is looked at again after it was disposed would be disposed twice.
    [Theory]
    [InlineData("F F", "", "F")]
    [InlineData("", "F F", "F")]
    [InlineData("G F", "F", "G")]
    [InlineData("N N", "", "-")]
    [InlineData("N", "N", "-")]
    [InlineData("", "N N", "-")]
    [InlineData("F F C", "", "C")]
    [InlineData("N", "N C", "C")]
    [InlineData("F", "G G C", "F C")]
    [InlineData("C C", "", "C")]
    [InlineData("F", "G !", "F")]
    public void A_typeface_handed_out_again_is_disposed_once_and_never_while_it_is_kept(
        string usual, string all, string handedOver)
    {
        var typefaces = new Dictionary<char, SKTypeface>
        {
            ['N'] = Make("Plain"),
            ['F'] = Make("Flat"),
            ['G'] = Make("Flat"),
            ['C'] = Make("Layered"),
        };
        var (atUsual, atAll) = (Letters(usual), Letters(all));
        var disposals = new Dictionary<SKTypeface, int>(ReferenceEqualityComparer.Instance);
        var taken = new List<char>();
        var log = new RecordingLog();
        try
        {
            var search = Activator.CreateInstance(
                EmojiSearch,
                (Func<IEnumerable<string>>)(() => atAll.Select((_, index) => $"Family {index}")),
                (Func<string, SKTypeface?>)Match,
                (Action<SKTypeface>)(typeface => taken.Add(typefaces.Single(each => each.Value == typeface).Key)),
                (Action<SKTypeface>)(typeface => disposals[typeface] = disposals.GetValueOrDefault(typeface) + 1))!;
            EmojiSearch.GetMethod("SearchAll")!.Invoke(search, [log, (Func<Action, Task>)InPlace]);

            Assert.Equal(handedOver, taken.Count == 0 ? "-" : string.Join(' ', taken));
            var shown = (usual + all).Where(typefaces.ContainsKey).Distinct();
            Assert.Equal(
                shown.Select(each => $"{each}x{(taken.Contains(each) ? 0 : 1)}"),
                shown.Select(each => $"{each}x{disposals.GetValueOrDefault(typefaces[each])}"));
            Assert.Equal(all.Contains('!') ? 1 : 0, log.Lines.Count);
        }
        finally
        {
            foreach (var typeface in typefaces.Values)
                typeface.Dispose();
        }

        SKTypeface? Match(string family)
        {
            var (index, asked) = family.StartsWith("Family ", StringComparison.Ordinal)
                ? (int.Parse(family["Family ".Length..], CultureInfo.InvariantCulture), atAll)
                : (Array.IndexOf(UsualNames, family), atUsual);
            var letter = index >= 0 && index < asked.Length ? asked[index] : '-';
            return letter == '!' ? throw new IOException("The font cannot be read") : typefaces.GetValueOrDefault(letter);
        }

        static char[] Letters(string text) => [.. text.Where(letter => letter != ' ')];
    }

    private static SKTypeface Make(string name, string? family = null)
    {
        var (colour, width, outlined) = Made[name];
        return name == "Dots"
            ? MadeFonts.PostScript(family ?? name, width)
            : MadeFonts.Emoji(family ?? name, colour, width, outlined);
    }

    private static Task InPlace(Action work)
    {
        work();
        return Task.CompletedTask;
    }

    private static Task OnThreadOfItsOwn(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static string Drawn(Font font) =>
        NameOf(new TextRenderer { Font = font, Text = "😀", FontSize = 10 }.Bounds.Size.X / 10);

    private static string NameOf(float width) =>
        Made.Where(each => float.Abs(each.Value.Width - width) < 0.001f).Select(each => each.Key).SingleOrDefault() ?? "-";

    /// <summary>
    /// Made fonts in place of the system's. As the system does, it hands out the same object for a font while the one it
    /// handed out lives. It keeps what it hands out, and counts how often its families are listed.
    /// </summary>
    private sealed class Fonts(string usual, params string[] families)
    {
        private readonly Dictionary<string, SKTypeface> _open = [];
        private readonly string[] _usual = usual.Split(' ');
        private int _listings;

        public List<(string Name, SKTypeface Typeface)> HandedOut { get; } = [];
        public int Listings => _listings;
        public Action? BeforeListing { get; init; }

        /// <summary>The family of every font made, where it is not the font's own name.</summary>
        public string? Family { get; init; }

        public Font Font() =>
            (Font)FontWith.Invoke(["M PLUS 2", 800, (Func<IEnumerable<string>>)List, (Func<string, SKTypeface?>)Match]);

        private IEnumerable<string> List()
        {
            Interlocked.Increment(ref _listings);
            BeforeListing?.Invoke();
            return families;
        }

        private SKTypeface? Match(string family)
        {
            var index = Array.IndexOf(UsualNames, family);
            var name = index >= 0 ? _usual.ElementAtOrDefault(index) ?? "" : families.Contains(family) ? family : "";
            if (!Made.ContainsKey(name))
                return null;
            lock (HandedOut)
            {
                if (!_open.TryGetValue(name, out var typeface) || typeface.Handle == IntPtr.Zero)
                    _open[name] = typeface = Make(name, Family);
                HandedOut.Add((name, typeface));
                return typeface;
            }
        }
    }
}
