/*
 * Checks how things are drawn: vector graphics, drawing order, PNG files, radial fills, text
 * layout and the loading of graphics. Most tests put one or a few renderers into a small world
 * with Player.With, then read pixels from a snapshot or measurements from the renderer. World y
 * points up while picture y points down, which matters wherever a pixel is checked. Text is set at
 * size 10, so widths in ems are multiplied by ten.
 */
namespace RibbonRoom.Tests.Platform;

public class DrawingTests
{
    [Fact]
    public void A_drawing_keeps_its_pivot_and_its_tint_multiplies_and_clamps()
    {
        var graphic = VectorGraphic.FromSvg(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="100 -300 200 100">
              <path d="M100-300h200v100h-200z" fill="#80FF00"/>
            </svg>
            """);
        // The tint goes far beyond 1: red is about 0.5 × 255 and is clamped to 1, green is 1 × 0,
        // and blue is 0 × 255, which leaves pure red.
        using var player = Player.With(new SceneObject("Drawing", new GraphicRenderer(graphic) { Color = new(255, 0, 255) }));

        var picture = player.Picture();

        // A hundred SVG units make one world unit and y is turned over, so -300 to -200 becomes 2
        // to 3. The origin of the SVG stays the pivot, although it lies outside the view box.
        Assert.Equal(new Box(new(1, 2), new(3, 3)), graphic.Bounds);
        Assert.Equal(new Rgba(1, 0, 0), picture.PixelAt(270 + 38, 480 - 48));
        // The same distance below the middle of the picture there is only background; a drawing
        // with y the wrong way up would show here.
        Assert.Equal(Rgba.White, picture.PixelAt(270 + 38, 480 + 48));
    }

    /// <summary>
    /// The layer counts first, so the wall with order 10 is still behind the button with order -5.
    /// Within a layer the order decides, then depth with the farther one first, then the place in
    /// the tree.
    /// </summary>
    [Fact]
    public void What_is_drawn_goes_by_layer_order_nearness_and_tree_order_and_leaves_out_what_cannot_be_seen()
    {
        SceneObject Block(string name, string layer, int order = 0, float depth = 0) =>
            new(name, new BlockRenderer(Box.OfSize(1, 1)) { SortingLayer = layer, SortingOrder = order }) { Depth = depth };
        // Three ways of being unseen: inactive, fully transparent, and far outside the camera's
        // view.
        var (asleep, clear, away) = (Block("asleep", Sorting.UI), Block("clear", Sorting.UI), Block("away", Sorting.UI));
        (asleep.Active, clear.Get<Renderer>().Alpha, away.Position) = (false, 0, new(0, 100));
        using var player = Player.With(
            Block("button", Sorting.UI, order: -5),
            Block("front", Sorting.HeroineStamp, order: 2),
            Block("first", Sorting.HeroineStamp),
            Block("second", Sorting.HeroineStamp),
            Block("far", Sorting.HeroineStamp, depth: 1),
            Block("wall", Sorting.Wall, order: 10),
            asleep,
            clear,
            away);

        Assert.Equal(
            ["wall", "far", "first", "second", "front", "button"],
            player.World.Painter.DrawingOrder().Select(renderer => renderer.Owner.Name));
    }

    /// <summary>
    /// Compares the 11,100 pixels one by one, both with an alpha channel and without. The narrow,
    /// tall shape would show up any mix-up of rows and columns.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_survives_being_a_file(bool withAlpha)
    {
        using var player = Player.With(new SceneObject("Stamp", new GraphicRenderer("Stamp/Stamp001")) { Scale = new(6) });
        var picture = player.World.Painter.Snapshot(37, 300, transparent: withAlpha);

        var read = Sprite.Decode(picture.EncodePng(withAlpha), default)!;

        var points = Enumerable.Range(0, 37 * 300).Select(index => (X: index % 37, Y: index / 37)).ToList();
        Assert.Equal(points.Select(at => picture.PixelAt(at.X, at.Y)), points.Select(at => read.PixelAt(at.X, at.Y)));
    }

    /// <summary>
    /// A quarter fill covers only the upper right part of the disc. The four points lie 30 pixels
    /// from the centre on both axes, so just the first is black and the others show the white
    /// background.
    /// </summary>
    [Fact]
    public void A_radial_fill_sweeps_clockwise_from_the_top()
    {
        var disc = new Sketch().Fill(Box.OfSize(10, 10), Rgba.Black, 5).Finish();
        using var player =
            Player.With(new SceneObject("Gauge", new GraphicRenderer(disc) { FillsRadially = true, FillAmount = 0.25f }));

        var picture = player.Picture();

        (int X, int Y)[] clockwise = [(300, 450), (300, 510), (240, 510), (240, 450)];
        Assert.Equal([0, 1, 1, 1], clockwise.Select(at => picture.PixelAt(at.X, at.Y).R));
    }

    /// <summary>
    /// The room holds two lines of size 10 but not three. Eleven kana without a space wrap to 6 + 5
    /// and fit, while three lines do not. Even text that is too tall must stay within the width.
    /// </summary>
    [Theory]
    [InlineData("short", true)]
    [InlineData("two little words", true)]
    [InlineData("すきまの ない ながいことば。", false)]
    [InlineData("すきまのないながいこと", true)]
    [InlineData("one\ntwo\nthree", false)]
    public void Text_wraps_to_its_room_and_knows_whether_it_fits(string text, bool fits)
    {
        var renderer = new TextRenderer { Text = text, FontSize = 10, Room = new(61, 27) };
        using var player = Player.With(new SceneObject("Text", renderer));

        Assert.InRange(renderer.Bounds.Size.X, 1, 61);
        Assert.Equal(fits, renderer.Fits);
    }

    /// <summary>
    /// A joined emoji is several code points but must be as wide as a single one. The room is one
    /// and a half emoji wide, so a pair has to break between the two and not inside either.
    /// </summary>
    [Theory]
    [InlineData("👩‍👩‍👧")]
    [InlineData("🇯🇵")]
    [InlineData("👍🏽")]
    [InlineData("1️⃣")]
    [InlineData("🏳️‍🌈")]
    [InlineData("😀")]
    [InlineData("☺️")]
    public void An_emoji_even_a_joined_one_is_one_picture_and_stays_whole_in_a_line(string joined)
    {
        var (alone, together, wrapped) = (Text("🎀"), Text(joined), Text(joined + joined));
        using var player = Player.With(new("Alone", alone), new("Together", together), new("Wrapped", wrapped));
        wrapped.Room = new(1.5f * alone.Bounds.Size.X, float.PositiveInfinity);

        Assert.Equal(alone.Bounds.Size.X, together.Bounds.Size.X, 0.01f);
        Assert.Equal([joined, joined], wrapped.Lines);
    }

    /// <summary>
    /// Joiners and selectors also occur in emoji, but after a letter they must not switch it to the
    /// emoji font, which would change its width. The first character alone is the measure; a
    /// combining accent adds nothing to it.
    /// </summary>
    [Theory]
    [InlineData("a\u200D")]
    [InlineData("e\u0301\u200D")]
    [InlineData("a\uFE0F")]
    public void A_letter_keeps_its_font_beside_a_joiner_or_a_selector(string letter)
    {
        var (alone, joined) = (Text(letter[..1]), Text(letter));
        using var player = Player.With(new("Alone", alone), new("Joined", joined));

        Assert.Equal(alone.Bounds.Size.X, joined.Bounds.Size.X, 0.01f);
    }

    /// <summary>
    /// Words stay together where they can: "12:30!" moves to a new line whole, but a number wider
    /// than the line is split. Kana may break anywhere. With whole words kept, a path breaks after
    /// its slashes, and a long file name runs over the edge instead of being split.
    /// </summary>
    [Theory]
    [InlineData("two words", 3.5f, false, "two|words")]
    [InlineData("Ribbon", 2, false, "Rib|bon")]
    [InlineData("No 12:30!", 4, false, "No|12:30!")]
    [InlineData("No 1234567890!", 4, false, "No|123456|7890!")]
    [InlineData("あいうえお", 2.5f, false, "あい|うえ|お")]
    [InlineData("/home/mint/Pictures/RibbonRoom/DCIM", 7, true, "/home/mint/|Pictures/|RibbonRoom/|DCIM")]
    [InlineData("RibbonRoom639012345678901234567.png", 4, true, "RibbonRoom639012345678901234567.png")]
    public void Lines_break_between_words_and_inside_a_number_only_when_it_is_too_wide_for_a_line(
        string text, float ems, bool wholeWords, string lines)
    {
        var renderer = Text(text, ems * 10);
        renderer.KeepsWordsWhole = wholeWords;
        using var player = Player.With(new SceneObject("Text", renderer));

        Assert.Equal(lines, string.Join('|', renderer.Lines));
    }

    /// <summary>
    /// Whatever is not a graphic gives null and not an exception, and that includes a path that
    /// climbs out of its folder with "..".
    /// </summary>
    [Theory]
    [InlineData("svg/LEFTFOOTfoot03mint", true)]
    [InlineData("SVG/BodyNon", false)]
    [InlineData("SVG/../catalogue.json", false)]
    [InlineData("MUSIC/SE/Tap", false)]
    public void Resource_paths_ignore_case_and_what_is_missing_gives_nothing(string path, bool isGraphic) =>
        Assert.Equal(isGraphic, Player.Resources.Load<Graphic>(path) is not null);

    /// <summary>
    /// Without a width the text has unlimited room, so only its own line breaks would split it.
    /// </summary>
    private static TextRenderer Text(string text, float width = float.PositiveInfinity) =>
        new() { Text = text, FontSize = 10, Room = new(width, float.PositiveInfinity) };
}
