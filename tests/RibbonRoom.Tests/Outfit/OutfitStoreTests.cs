/*
 * Checks how outfits get from the preferences onto the heroine and back, on a fresh install, after
 * a restart, with senseless stored codes and outside the editor. A stored outfit is one key per
 * slot, made of the slot's name and the name of the set, such as BangsAuto for the autosave or
 * Backhair1 for the first saved outfit. Tests that must prove that nothing was written compare the
 * store's revision or a snapshot of it.
 */
namespace RibbonRoom.Tests.Outfit;

public sealed class OutfitStoreTests
{
    [Fact]
    public void A_fresh_install_dresses_her_and_stores_three_outfits()
    {
        using var player = Player.InRoom();

        player.AssertWears(FirstRunOutfits.Worn);
        string[] keys =
            ["AccessorieAuto", "RighteyeAuto", "Backhair1", "Rightknee1", "Center1", "Center2", "Wall3", "SaveVersion4"];
        // Pairs up with the keys by position, so a key added above needs its value at the same
        // place here.
        Assert.Equal(
            ["RibbonBigMint", "Mint", "Non", "Skin01Black", "Skin01White", "Skin01Black", "CheckGreen", "1"],
            keys.Select(player.Preferences.GetString));
        Assert.NotNull(PackedDateText.Unpack(player.Preferences.GetString("dt1")));
        Assert.False(player.Find("DressUpCanvas").Active);
    }

    [Fact]
    public void The_restore_tells_the_tracker_sixteen_codes_and_no_back_hair()
    {
        var (tracker, part) = (new SceneObject("Tracker", new Probe()), new SceneObject("Part"));
        // All slots share one part, because this test looks only at what the tracker hears. The
        // wall has to come last among the sixteen messages.
        var restore = new Autostartload(PartsSlots.All.ToDictionary(slot => slot, _ => part)) { DressUpCanvas = tracker };
        using var player = Player.With(tracker, new("FirstRun", new Startcheck(), restore));

        var heard = tracker.Get<Probe>().Heard;
        Assert.Equal((16, "LoadWall:StarSkyMint"), (heard.Count, heard[^1]));
        Assert.Contains("LoadFoot:Foot03Mint", heard);
    }

    [Fact]
    public void She_is_dressed_the_same_after_a_restart_and_the_list_knows_it()
    {
        using var player = Dressing.Begin().Pick("Hair04").Tap("ColorBlue").Step();
        var outfit = player.Autosave;

        // Starting again on the same player keeps its preferences, so the outfit can only come
        // from what was stored.
        player.StartInRoom().Enter("DressUp");

        player.AssertWears(outfit);
        Assert.Equal(("Hair04Blue", "Hair04"), (outfit[PartsSlot.Backhair], player.Marked));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Hair99Plaid")]
    [InlineData("../../../stamps/Stamp118")]
    public void A_stored_code_that_means_nothing_draws_an_empty_slot(string code)
    {
        using var player = Player.InRoom();
        player.Preferences.Set("BangsAuto", code);

        player.StartInRoom().Enter("DressUp");

        Assert.Null(player.Find("heroineObject/Bangs").Get<GraphicRenderer>().Graphic);
        Assert.Empty(player.World.Scenes.Tagged("Selection"));
        // The bad code must not block the slot: a normal pick still replaces it.
        Assert.Equal("Hair01Orange", player.Pick("Hair01").Autosave[PartsSlot.Bangs]);
    }

    [Fact]
    public void Outside_the_editor_a_stored_outfit_is_shown_and_nothing_is_written()
    {
        using var player = new Player();
        foreach (var (set, outfit) in FirstRunOutfits.All)
            set.Write(player.Preferences, outfit);
        // The figure has no wall, which is why the wall is taken out of both expected outfits
        // below.
        var parts = PartsSlots.OnFigure
            .ToDictionary(slot => slot, slot => new SceneObject($"{slot}", new GraphicRenderer(), new changeWork(slot)));
        var figure = new SceneObject("Figure", new Autostartload(parts) { GameMode = true }, new LoadScript(parts))
            .With(parts.Values);
        // Taken after the outfits are written, so that any later change of the revision must come
        // from showing or loading them.
        var revision = player.Preferences.Revision;

        player.Start(figure);
        Dressing.AssertShows(player.Autosave.Where(worn => worn.Key != PartsSlot.Wall).ToDictionary(), parts.Values);
        figure.Send("slotchangeLoad", 1);
        figure.Send("Loadonly");

        Dressing.AssertShows(player.Saved(1).Where(worn => worn.Key != PartsSlot.Wall).ToDictionary(), parts.Values);
        Assert.Equal(revision, player.Preferences.Revision);
    }

    /// <summary>
    /// A fresh install has slots 1 to 3, so 4 is the first number without an outfit.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(21)]
    public void A_slot_that_does_not_exist_is_neither_saved_nor_loaded(int slot)
    {
        using var player = Player.InRoom();
        var (heroine, before) = (player.Find("heroineObject"), player.Preferences.Snapshot());

        heroine.Send("slotchangeSave", slot);
        heroine.Send("slotchangeLoad", slot);
        heroine.Send("Save");
        heroine.Send("Load");

        // The snapshot includes the autosave, so a load that went through would show up as well as
        // a save. The second of waiting gives delayed writes time to appear.
        Assert.Equal(before, player.Wait(1).Preferences.Snapshot());
    }
}
