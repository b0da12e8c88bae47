/*
 * Checks the stamp palette from the user's side: which icons it shows, what a tap on them puts on
 * the canvas, and how typed text is cut, wrapped and drawn. The palette is filled on entering the
 * stamp mode and emptied on leaving it, so tests that change an unlock or a grant go home and
 * enter again before they look. Tests that depend on the language start a player of their own in
 * it. The last test needs no room: it builds Stampselect alone and listens to its messages with a
 * Probe.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Tests.Studio;

/// <summary>The palette's icons, figures and text field.</summary>
public sealed class PaletteTests : StampModeTest
{
    private static Catalogue Catalogue => Player.Resources.Require<Catalogue>(Catalogue.ResourcePath);

    private IReadOnlyList<SceneObject> Icons => Player.Find("StampScrollView/Content").Children;

    [Fact]
    public void A_locked_stamp_shows_the_reminder_until_it_has_been_won()
    {
        const string Wand = "Stamp118";
        var veil = Player.Find($"{Wand}/LockRenderer");
        // The icon is tilted by -45 degrees, and the veil has to undo that to stay upright on the
        // screen.
        Assert.Equal((-45, 0), (veil.Parent!.Angle, veil.WorldAngle));
        AssertNear(new(3.833335f), veil.Scale);

        Player.Tap(Wand).Wait(0.3f);
        Assert.Empty(Stamps);
        // The key is the prefix and the stamp's name, UnlockStampStamp118. The new visit below
        // builds the palette with it.
        Player.Tap("GameCheck/OK").Wait(0.3f).Preferences.Set("UnlockStamp" + Wand, 1);
        Player.GoHome().Enter("Stamp");

        Assert.Same(Player.Resources.Load<Graphic>("Stamp/" + Wand), AddStamp(Wand).Get<GraphicRenderer>().Graphic);
    }

    [Fact]
    public void Every_upright_stamp_is_drawn_within_its_tile()
    {
        Player.Wait(0.2f);
        static IEnumerable<Vector2> Corners(Box box) =>
            [box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)];

        // A corner goes from the icon to the world and from there into the tile's space, where the
        // collider's bounds apply. Turned icons are left out, and an icon with several corners
        // outside is named once.
        var spills = from icon in Icons
                     where icon.Angle == 0
                     let tile = icon.Child("Tile")!
                     let area = tile.Get<BoxCollider>().Bounds
                     from corner in Corners(icon.Get<GraphicRenderer>().Graphic!.Bounds)
                     where !area.Contains(tile.ToLocal(icon.ToWorld(corner)))
                     select icon.Name;

        Assert.Empty(spills.Distinct());
    }

    [Fact]
    public void Each_visit_builds_the_palette_afresh_with_the_stamps_that_ranks_have_granted()
    {
        var (canvas, tutorial, count) = (Player.Find("StampCanvas"), Player.Find("Tutorial").Add(new Probe()), Icons.Count);
        // The first grant is blank and must add nothing, which is why only one icon more is
        // expected after two grants.
        foreach (var (type, label) in new[] { ("", ""), ("Stamp011", "Unicorn") })
        {
            canvas.Send(nameof(Game.Studio.AddStamp.Cancellation), type);
            canvas.Send(nameof(Game.Studio.AddStamp.CancellationText), label);
        }

        Player.GoHome().Enter("Stamp").GoHome();
        Assert.Empty(Icons.Concat(Player.Find("Heroineparent1").Children));
        // Only the last visit is to be heard, so the messages of the earlier one are dropped.
        tutorial.Heard.Clear();
        Player.Enter("Stamp");

        Assert.Equal(count + 1, Icons.Count);
        Assert.Single(tutorial.Heard, $"StampPrefabschange:{Icons[0]}");
        Assert.Equal("Stamp011", AddStamp("Stamp011").Name);
        Assert.Equal("Unicorn", Icons.Single(icon => icon.Name == "Stamp011").Child("Text")!.Get<TextRenderer>().Text);
        Assert.DoesNotContain("Unicorn", Player.Texts);
    }

    [Fact]
    public void A_figure_wears_its_saved_outfit_and_is_grey_in_the_palette_while_it_is_placed()
    {
        // The red channel is enough to tell a greyed figure (0.6) from a plain one (1).
        float[] Shades() =>
            [.. Enumerable.Range(1, 3).Select(slot => Player.Find($"Heroineparent{slot}/Body").Get<Renderer>().Color.R)];
        AddFigure(1, Left);
        var third = AddFigure(3);
        var worn = Player.Resources.Load<Graphic>("SVG/Body" + Player.Preferences.GetString("Body3"));
        // Without this, a missing graphic would match a figure that has none, and the comparison
        // would pass on two nulls.
        Assert.NotNull(worn);
        Assert.All(
            [third, Player.Find("Heroineparent3")],
            each => Assert.Same(worn, each.Descendant("Body")!.Get<GraphicRenderer>().Graphic));
        Assert.Equal([0.6f, 1, 0.6f], Shades());

        Player.GoHome().Enter("Stamp").Wait(0.2f);
        Assert.Equal([0.6f, 1, 0.6f], Shades());

        // The button of a figure that is out takes it away, after which a drag on bare canvas
        // moves the heroine and not figure 1.
        Player.Tap("Heroine3Button").Step().Drag(Bare, Bare + new Vector2(38.4f, 0));
        Assert.Equal([0.6f, 1, 1], Shades());
        Assert.Equal("Preheroine1 heroineObject", DrawnOrder);
        AssertNear(new(1, -4.8f), Heroine.Position);
    }

    [Fact]
    public void The_raised_palette_shows_more_and_locks_the_canvas_until_a_stamp_is_picked()
    {
        var low = new Vector2(300, 600);
        var figure = AddFigure(1, low);
        AddStamp(Bunny, Right);
        var inRow = Icons.Count(Player.Sees);

        // The drag starts on the figure, but the raised palette has to keep it from reaching the
        // canvas: order and place stay as they were.
        Player.Tap("PaletteTabButtom").Wait(0.4f).Drag(low, Left);
        Assert.Equal(4 * inRow, Icons.Count(Player.Sees));
        Assert.Equal($"{Bunny} Preheroine1 heroineObject", DrawnOrder);
        AssertNear(low, PlaceOf(figure));

        var heart = AddStamp(Heart, Left);
        Assert.Equal(inRow, Icons.Count(Player.Sees));
        AssertNear(Left, PlaceOf(heart));
    }

    [Theory]
    [InlineData("PaletteTabButtom")]
    [InlineData("UIHIDEButtom")]
    [InlineData("TitleButton")]
    public void The_raised_palette_never_stays_behind(string button)
    {
        Player.Tap("PaletteTabButtom").Wait(0.4f).Tap(button).Wait(0.4f);
        // The title button leaves the stamp mode, so the canvas has to be entered again before the
        // drag can test it.
        if (button == "TitleButton")
            Player.Enter("Stamp").Wait(0.2f);

        Player.Drag(PlaceOf(Heroine), Left);

        AssertNear(Left, PlaceOf(Heroine));
    }

    [Theory]
    [InlineData("<b>こんにちは</b>", "<b>こんにちは</b>")]
    [InlineData("a\tb\n🎀 שלום", "ab🎀 שלום")]
    [InlineData("", null)]
    [InlineData(" \u3000", null)]
    public void Typed_text_becomes_a_stamp_as_it_stands(string typed, string? shown)
    {
        // The tab and the line break are dropped while markup stays as typed. Picture draws the
        // frame, so that the text goes through the drawing as well.
        Player.Tap("InputField").Post(new InputEvent.Text(typed)).Tap("TextButton").Wait(0.5f).Picture();

        // Blank text, including the wide space U+3000, makes no stamp, which gives null here; the
        // field is emptied even then.
        Assert.Equal(shown, Stamps.SingleOrDefault()?.Get<TextRenderer>().Text);
        Assert.Equal("", Player.Find("InputField").Get<TextField>().Text);
    }

    // Typed with no space, or with one after the emoji, the English word goes to the second line whole.
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Japanese)]
    public void A_text_stamp_of_mixed_scripts_breaks_between_words(string language)
    {
        using var player = Player.InRoom(language).Enter("Stamp").Wait(0.2f);
        // Enter hands in the text as the button does.
        foreach (var typed in (string[])["Love🍓ミント💕Yay!", "Love🍓ミント💕 Yay!"])
            player.Tap("InputField").Post(new InputEvent.Text(typed)).Post(new InputEvent.Edit(EditKey.Enter)).Wait(0.5f);

        var stamps = player.Find("Stamps").Children;
        Assert.Equal(2, stamps.Count);
        Assert.All(stamps, stamp => Assert.Equal(["Love🍓ミント💕", "Yay!"], stamp.Get<TextRenderer>().Lines));
    }

    // Symbols part the words that a child joins with them, and a mark that may not start a line stays on the one before.
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Japanese)]
    public void A_text_stamp_breaks_around_symbols_and_starts_no_line_with_a_wave_dash(string language)
    {
        string[][] expected =
            [["Sweetheart☆", "Strawberry"], ["Happy☆Lucky♪", "Smile❤Dream☆", "Candy♪Sweet"], ["おきがえしようか", "な〜♪"]];
        using var player = Player.InRoom(language).Enter("Stamp").Wait(0.2f);
        // The lines are typed joined together, so the breaks found below come from the wrapping
        // alone.
        foreach (var typed in expected.Select(lines => string.Concat(lines)))
            player.Tap("InputField").Post(new InputEvent.Text(typed)).Post(new InputEvent.Edit(EditKey.Enter)).Wait(0.5f);

        Assert.Equal(expected, player.Find("Stamps").Children.Select(stamp => stamp.Get<TextRenderer>().Lines));
    }

    // A run of marks kept off a line's start breaks where it must, and the stamp stays within its room.
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Japanese)]
    public void A_text_stamp_of_a_long_run_of_marks_stays_within_its_room(string language)
    {
        string[] typed =
            ["ちょっとまってーーーーーーーーーー！", "やったー！！！！！！！！！！！！！！！！！！！！", "ミントちゃん（かわいい）だよ〜〜〜〜〜〜〜〜〜〜", new('♪', 20)];
        using var player = Player.InRoom(language).Enter("Stamp").Wait(0.2f);
        foreach (var text in typed)
            player.Tap("InputField").Post(new InputEvent.Text(text)).Post(new InputEvent.Edit(EditKey.Enter)).Wait(0.5f);

        var stamps = player.Find("Stamps").Children.Select(stamp => stamp.Get<TextRenderer>()).ToList();
        // Joined again, the lines must give the typed text: wrapping may neither drop nor add a
        // mark.
        Assert.Equal(typed, stamps.Select(stamp => string.Concat(stamp.Lines)));
        Assert.All(stamps, stamp => Assert.True(stamp.Bounds.Size.X <= stamp.Room.X, string.Join('|', stamp.Lines)));
    }

    // A paste longer than the field takes fills it with whole characters, and the count beside it shows the field full.
    [Fact]
    public void A_paste_longer_than_the_field_shows_it_full()
    {
        // Five times ten characters and the nine of "best frie" make 59, and the family is the
        // 60th, though it takes eight UTF-16 units. The second family would be the 61st.
        var kept = string.Concat(Enumerable.Repeat("ice cream ", 5)) + "best frie👩‍👩‍👧";

        Player.Tap("InputField").Post(new InputEvent.Text(kept + "👩‍👩‍👧nds forever")).Step();

        var count = Player.Find("Count").Get<TextRenderer>();
        Assert.Equal(kept, Player.Find("InputField").Get<TextField>().Text);
        Assert.Equal((true, "60/60", Rgba.Hex(0xD94A56)), (count.Enabled, count.Text, count.Color));
    }

    [Fact]
    public void A_family_and_a_flag_on_a_stamp_are_one_picture_each_and_so_are_their_outlines()
    {
        var bows = AddText("🎀🎀", Left).Get<TextRenderer>();
        var joined = AddText("👩‍👩‍👧🇯🇵", Right).Get<TextRenderer>();
        Player.Step();

        // Two bows are two pictures wide. The widths agree only if the family and the flag are one
        // picture each, not three people and two letters.
        Assert.Equal(bows.Bounds.Size.X, joined.Bounds.Size.X, 0.01f);
        Assert.All(joined.Owner.Children.Select(child => child.Find<TextRenderer>()).OfType<TextRenderer>(),
            outline => Assert.Equal(joined.Bounds, outline.Bounds));
    }

    [Theory]
    [InlineData("😀", true)]
    [InlineData("☺️", true)]
    [InlineData("☺", false)]
    public void An_emoji_shown_as_a_picture_keeps_its_colours_within_the_stamps_outline(string text, bool inColour)
    {
        var stamp = AddText(text, Bare).Get<TextRenderer>();
        // The picture has half the screen's resolution and its rows count downwards, while screen
        // heights count upwards. In a picture 1000 high, heights 300 to 350 are therefore rows 650
        // to 699.
        var corners = new[] { stamp.Bounds.Min, stamp.Bounds.Max }
            .Select(corner => Player.World.Camera.WorldToScreen(stamp.Owner.ToWorld(corner)) / 2).ToList();
        var (left, bottom) = ((int)corners.Min(corner => corner.X), (int)corners.Min(corner => corner.Y));
        var (right, top) = ((int)corners.Max(corner => corner.X), (int)corners.Max(corner => corner.Y));
        var picture = Player.Picture();
        var pixels = Enumerable.Range(left, right - left)
            .SelectMany(x => Enumerable.Range(picture.Height - top, top - bottom).Select(y => picture.PixelAt(x, y)))
            .ToList();

        // The yellow of a smiling face, which neither the stamp's colours nor a blend of them comes near.
        var yellow = pixels.Count(pixel => pixel is { R: > 0.85f, G: > 0.55f and < 0.9f, B: < 0.3f });
        var outline = pixels.Count(pixel => Vector3.Distance(new(pixel.R, pixel.G, pixel.B), new(0.79f, 0.32f, 0.5f)) < 0.08f);
        // The sign without the emoji selector is drawn in the stamp's own colours, so even one
        // yellow pixel is too many there.
        Assert.True(inColour ? yellow > 200 : yellow == 0, $"{yellow} yellow pixels");
        Assert.True(outline > 200, $"{outline} pixels of the outline");
    }

    [Fact]
    public void A_long_text_is_cut_and_wrapped_and_its_outline_keeps_its_width_at_any_size()
    {
        var text = AddText(new string('W', 80));
        Assert.Equal(60, text.Get<TextRenderer>().Text.Length);
        Assert.InRange(text.Get<Renderer>().Bounds.Size.X * 38.4f, 0, Screen.Width);

        // The pinch vector grows from 100 to about 224, so the text becomes 2.24 times as large
        // and turns by about 27 degrees.
        Player.Tap("Flipbuttom").Wait(0.4f).Pinch(Bare, new(100, 0), new(200, 100));

        // Offsets are counted in steps of 3.5 screen pixels. A 5 by 5 grid without its middle
        // gives 24 of them, from -2 to 2; an outline that grew with the text would reach beyond.
        var offsets = Player.FindAll("Stamps/outline")
            .Select(copy => Vector2.Round((PlaceOf(copy) - PlaceOf(text)) / 3.5f)).ToHashSet();
        Assert.Equal((24, new(-2), new(2)), (offsets.Count, offsets.Aggregate(Vector2.Min), offsets.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void In_the_crane_scene_the_palette_offers_its_locked_stamps_as_prizes()
    {
        var master = new Probe();
        var two = Catalogue with { Stamps = [new("A") { Source = Source.Crane }, new("B"), new("C") { Source = Source.Crane }] };
        var masterObject = new SceneObject("GameMaster", master);

        using var player = Player.With(masterObject, new("Palette", new Stampselect(two) { GameMaster = masterObject }));

        // SetStamp comes once, then three messages for each crane stamp, and B is passed over.
        // SetColor ends in a bare colon because its argument is not null but prints as nothing.
        Assert.Equal(
            ["SetStamp", "SetParts:Stamp", "SetType:A", "SetColor:", "SetParts:Stamp", "SetType:C", "SetColor:"], master.Heard);
    }
}
