/*
 * Plays the part lists of the dress-up mode through taps, then reads the autosave, the markers and
 * what is visible. A tap on a tab opens a category, a tap on a type dresses its slots, and a
 * swatch then changes the colour. Types have a source that decides their place in the list and
 * whether they can be worn: free ones, ones won in the crane game and ones from a rank up. Wins
 * have to be stored before the player starts, which Dressing.Begin does.
 */
namespace RibbonRoom.Tests.Outfit;

public sealed class PartListTests
{
    [Fact]
    public void Every_list_shows_its_types_and_dresses_the_slots_of_its_category()
    {
        using var player = Dressing.Begin();
        foreach (var category in PartsCategories.All)
        {
            // Builds the expected order: types from a rank up stay out until they are granted, and
            // the sort is stable, so the catalogue's order holds within each source.
            var listed = Dressing.Catalogue[category]
                .Where(entry => entry.Source != Source.Rank).OrderBy(entry => entry.Source).ToList();
            var (outfit, picked) = (player.Autosave, listed[3]);
            // A pick puts the first colour of the type on all slots of the category, while the
            // other slots keep what they had.
            foreach (var slot in category.Slots)
                outfit[slot] = picked.Codes.First();

            player.OpenList(category).Pick(picked.Type);

            Assert.Equal(listed.Select(entry => entry.Type), player.NamesIn("PartTypes/Content"));
            Assert.Equal(picked.Type, player.Marked);
            Assert.Equal($"{category}", player.World.Scenes.Tagged("TabSelection").Single().Parent!.Name);
            Assert.Equal(picked.Colors.Count > 1, player.Sees("ColorVariation"));
            player.AssertWears(outfit);
        }
    }

    [Fact]
    public void A_list_pops_in_from_its_start_with_the_worn_type_marked()
    {
        using var player = Dressing.Begin();
        // Scrolls the hair list away from its start first, so that seeing the first eye type
        // proves that the new list does not keep the old scroll position.
        player.ScrollTo(player.Find("PartTypes/Hair12"));

        player.Tap("PartTabs/Eye").Wait(0.1f);

        // The types appear one after another: at 0.1 seconds Mint is there and Eye03 is not, and
        // 0.2 seconds later it is.
        Assert.Equal((true, false), (player.Sees("PartTypes/Mint"), player.Sees("PartTypes/Eye03")));
        Assert.True(player.Wait(0.2f).Sees("PartTypes/Eye03"));
        Assert.Equal("Mint", player.Marked);
    }

    [Fact]
    public void A_pick_flashes_and_sparkles_and_leaves_nothing_behind_even_if_the_tab_changes_at_once()
    {
        // Uses a bare tap because Pick waits 0.4 seconds, by which time the blur is already over.
        using var player = Dressing.Begin().Tap("PartTypes/Hair03");
        Assert.True(player.IsBlurred);

        player.Tap("PartTabs/Body");
        Assert.True(player.Sees("heroineObject/Bangs/ShinyStar"));

        Assert.False(player.Wait(0.2f).IsBlurred);
        Assert.Equal("Hair03Pink", player.Autosave[PartsSlot.Bangs]);
        Assert.Empty(player.Wait(1).FindAll("heroineObject/ShinyStar"));
    }

    [Fact]
    public void A_list_that_is_hidden_while_it_pops_in_and_loads_comes_back_whole()
    {
        using var player = Dressing.Begin();
        // With background work stalled, the pictures cannot arrive by themselves while the list is
        // hidden, so the list has to be complete as soon as it is shown again.
        player.BackgroundIsStalled = true;

        player.Tap("PartTabs/Body").OpenView("SETUpview").OpenView("DressUpview");

        Assert.All(player.Find("PartTypes/Content").Children, button =>
        {
            Assert.Equal(new(TypeChange.FullScale), button.Scale);
            Assert.NotNull(button.Get<GraphicRenderer>().Graphic);
        });
    }

    [Theory]
    [InlineData("Hair01", 340)]
    [InlineData("Hair04", 740)]
    public void The_colours_open_on_the_side_of_the_tap_and_close_at_a_press_elsewhere(string type, float x)
    {
        using var player = Dressing.Begin().Pick(type);
        Assert.Equal(x, player.PointOf(player.Find("ColorVariation")).X, 0.1f);

        // The swatches stay open after a choice, so a second colour can be tapped at once and
        // replaces the first.
        player.Tap("ColorGreen").Wait(0.3f).Tap("ColorRed").Wait(0.3f);
        Assert.Equal((type + "Red", type), (player.Autosave[PartsSlot.Backhair], player.Marked));

        Assert.False(player.Tap(new Vector2(100, 1300)).Wait(0.3f).Sees("Swatches"));
    }

    [Fact]
    public void An_arm_swatch_leaves_the_legs_alone()
    {
        using var player = Dressing.Begin().OpenList(PartsCategory.Arm).Pick("Skin02").Tap("ColorPink").Step();

        // Picking Skin02 dresses all five slots in BluePurple, and the pink swatch then recolours
        // only the first two.
        Assert.Equal(
            ["Skin02Pink", "Skin02Pink", "Skin02BluePurple", "Skin02BluePurple", "Skin02BluePurple"],
            PartsCategory.Arm.Slots.Select(slot => player.Autosave[slot]));
    }

    [Fact]
    public void A_locked_type_shows_the_reminder()
    {
        using var player = Dressing.Begin().Pick("Hair14");

        Assert.True(player.Sees("GameCheck/OK"));
        Assert.False(player.Sees("Swatches"));
        // Nothing was picked before, so the outfit of the first run is what must still be worn.
        player.AssertWears(FirstRunOutfits.Worn);
    }

    /// <summary>
    /// One win key serves both accessory categories, so the same item opens its colour in either.
    /// </summary>
    [Theory]
    [InlineData(PartsCategory.Accessorie)]
    [InlineData(PartsCategory.Accessorie2)]
    public void A_won_colour_comes_first_and_the_others_stay_locked(PartsCategory category)
    {
        using var player = Dressing.Begin("AccessorieBunnyEarsBlack").OpenList(category).Pick("BunnyEars");
        Assert.Equal(["ColorBlack", "ColorPink", "ColorWhite"], player.NamesIn("Swatches"));

        // The tap on the locked pink brings up the reminder, which is closed with OK, and black
        // stays on.
        player.Tap("ColorBlack").Tap("ColorPink").Wait(0.3f).Tap("GameCheck/OK");

        Assert.Equal("BunnyEarsBlack", player.Autosave[category.Slots[0]]);
    }

    /// <summary>
    /// With Red and Orange both won, Orange is shown although Red is named first. With nothing won,
    /// Body14 still shows BluePurple, but under a lock.
    /// </summary>
    [Theory]
    [InlineData(PartsCategory.Body, "Body14", "", "BluePurple")]
    [InlineData(PartsCategory.Body, "Body14", "Orange", "Orange")]
    [InlineData(PartsCategory.Body, "Body14", "Red Orange", "Orange")]
    [InlineData(PartsCategory.Body, "Body14", "Red", "Red")]
    [InlineData(PartsCategory.Accessorie2, "BunnyEars", "Pink", "Pink")]
    [InlineData(PartsCategory.Bangs, "Hair03", "", "Pink")]
    public void A_type_button_shows_the_colour_that_a_tap_puts_on(
        PartsCategory category, string type, string won, string shown)
    {
        // Without RemoveEmptyEntries an empty list of wins would yield one empty colour and so
        // unlock a key without any. Body14 with Orange gives BodyBody14Orange.
        var itemKeys = won.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(color => PartsCategories.SharedName($"{category}") + type + color);
        using var player = Dressing.Begin([.. itemKeys]).OpenList(category);
        var button = player.Find($"PartTypes/{type}");

        Assert.Same(
            Player.Resources.Load<Graphic>(ResourcePaths.TypeIcon($"{category}", type + shown)),
            button.Get<GraphicRenderer>().Graphic);
        // A tap on a locked type puts nothing on, so for these rows the check ends with the
        // picture.
        if (button.Child(Partsselect.LockName) is not null)
            return;
        player.ScrollTo(button);
        Assert.Equal(type + shown, player.Pick(type).Autosave[category.Slots[0]]);
    }

    [Fact]
    public void A_type_from_a_rank_up_follows_the_free_ones_with_all_its_colours()
    {
        using var player = Dressing.Begin().OpenView("SETUpview");
        var list = player.Find("DressUpCanvas").Child("Bangs");

        // The empty name must add nothing to the list. Hair21 then stands between Hair18, the last
        // free type, and Hair14, which is locked.
        list.Send("Cancellation", "");
        list.Send("Cancellation", "Hair21");
        player.OpenView("DressUpview").OpenList(PartsCategory.Bangs).Pick("Hair21").Tap("ColorGreen").Step();

        Assert.Equal(
            ["Hair18", "Hair21", "Hair14"], player.NamesIn("PartTypes/Content").SkipWhile(type => type != "Hair18").Take(3));
        Assert.Equal("Hair21Green", player.Autosave[PartsSlot.Bangs]);
    }

    [Fact]
    public void A_list_in_the_crane_scene_offers_what_can_be_won()
    {
        var master = new SceneObject("GameMaster", new Probe());
        var list = new Partsselect(PartsCategory.Arm, Dressing.Catalogue) { GameMaster = master };

        // Starting the scene is enough: the list reports the dress, its category, the type and
        // then each colour to the game master without being tapped.
        using var player = Player.With(master, new SceneObject("List", list));

        Assert.Equal(
            ["SetDress", "SetParts:Arm", "SetType:Skin05", "SetColor:Orange", "SetColor:Black", "SetColor:Pink"],
            master.Get<Probe>().Heard);
    }
}
