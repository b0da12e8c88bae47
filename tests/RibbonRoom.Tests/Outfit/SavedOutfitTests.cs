/*
 * Walks through the view of saved outfits: showing, loading, saving, deleting and adding them. The
 * row holds one card per outfit, named by its number, and a plus button at its end until the limit
 * of nineteen is reached. A tap on a card opens the save panel, whose buttons act on the chosen
 * slot. Panel and loading are animated, so the waits between taps are part of what is tested.
 */
using System.Text.RegularExpressions;

namespace RibbonRoom.Tests.Outfit;

public sealed class SavedOutfitTests
{
    private const string Row = "SavedOutfits/Content";

    [Fact]
    public void The_first_three_outfits_are_shown_live_and_cannot_be_deleted()
    {
        using var player = Dressing.Begin().OpenView("MYSETview");

        Assert.Equal(["1", "2", "3", "SlotPlus"], player.NamesIn(Row));
        for (var slot = 1; slot <= 3; slot++)
        {
            Dressing.AssertShows(player.Saved(slot), player.Find($"{Row}/{slot}").Children);
            Assert.Equal((false, true), (player.Sees($"{Row}/{slot}/Del"), player.Sees($"{Row}/{slot}/Stamp")));
        }
    }

    [Fact]
    public void Loading_changes_her_behind_the_white_cover()
    {
        using var player = Dressing.Begin().OpenView("MYSETview").Tap($"{Row}/1").Wait(0.4f);
        var cover = player.Find("LoadHideWall").Get<Renderer>();
        Dressing.AssertShows(player.Saved(1), player.Find("ChosenOutfit").Children);

        // The change happens between 0.2 and 0.3 seconds after the tap, when the cover is fully
        // opaque, so the player does not see the parts switch.
        player.Tap("SavePanel/LoadButton").Wait(0.2f).AssertWears(FirstRunOutfits.Worn);
        player.Wait(0.1f).AssertWears(player.Saved(1));
        Assert.Equal(1, cover.Alpha);

        player.Wait(0.75f);
        Assert.Equal(0, cover.Alpha);
        Assert.Equal("Hair03", player.OpenView("DressUpview").Marked);
    }

    [Fact]
    public void Saving_overwrites_the_chosen_slot_and_cancelling_changes_nothing()
    {
        using var player = Dressing.Begin().Pick("Hair01").OpenView("MYSETview");
        var (first, third) = (player.Saved(1), player.Saved(3));

        // Cancels on slot 1 before saving to slot 2, so a choice left over from the first panel
        // would overwrite the wrong outfit.
        player.Tap($"{Row}/1").Wait(0.4f).Tap("SavePanel/CancelButton").Wait(0.6f);
        player.Tap($"{Row}/2").Wait(0.4f).Tap("SavePanel/SaveButton").Wait(0.6f);

        Assert.Equal([first, player.Autosave, third], Enumerable.Range(1, 3).Select(slot => player.Saved(slot)));
        Dressing.AssertShows(player.Autosave, player.Find($"{Row}/2").Children);
    }

    [Fact]
    public void Closing_the_panel_twice_does_not_close_it_again_later()
    {
        using var player = Dressing.Begin().OpenView("MYSETview").Tap($"{Row}/1").Wait(0.4f);

        // The second press falls after the panel has closed. A closing that it set off would hit
        // the panel of slot 2 within the last second of waiting.
        player.Tap("SavePanel/Dimmer").Wait(0.4f).Tap("SavePanel/Dimmer").Wait(0.1f).Tap($"{Row}/2").Wait(1);

        Assert.True(player.Sees("SavePanel/LoadButton"));
    }

    [Fact]
    public void Deleting_a_slot_moves_the_later_ones_down()
    {
        using var player = Dressing.Begin();
        // Fills slots 4, 5 and 6 with different hair, so that each can be told apart after the
        // move.
        foreach (var hair in new[] { "Hair01", "Hair03", "Hair04" })
            player.Pick(hair).OpenView("MYSETview").Tap("SlotPlus").OpenView("DressUpview");
        var (fifth, sixth) = (player.Saved(5), player.Saved(6));

        player.OpenView("MYSETview").Tap($"{Row}/4/Del");

        Assert.Equal(["1", "2", "3", "4", "5", "SlotPlus"], player.NamesIn(Row));
        Assert.Equal([fifth, sixth], [player.Saved(4), player.Saved(5)]);
        Assert.Equal("Hair04Brown", sixth[PartsSlot.Bangs]);
        // The last slot must lose all its keys, or its outfit would exist twice, as 5 and as 6.
        Assert.DoesNotContain(PartsSlots.All, slot => player.Preferences.Has($"{slot}6"));
    }

    [Fact]
    public void Slots_are_added_without_gaps_up_to_nineteen_also_after_going_straight_home()
    {
        // Goes home straight from the saved outfits, without passing another view, and the
        // numbering must still continue at 4.
        using var player = Dressing.Begin().OpenView("MYSETview").GoHome().Enter("DressUp").OpenView("MYSETview");

        for (var slot = 4; slot <= 19; slot++)
            Assert.Equal(player.Autosave, player.Tap("SlotPlus").Saved(slot));

        string[] nineteen = [.. Enumerable.Range(1, 19).Select(slot => $"{slot}")];
        Assert.Equal(nineteen, player.NamesIn(Row));
        // Even a stored twentieth outfit gets no card when the row is built anew.
        player.Preferences.Set("Accessorie20", "Non");
        Assert.Equal(nineteen, player.OpenView("SETUpview").OpenView("MYSETview").NamesIn(Row));
    }

    [Fact]
    public void The_row_follows_each_added_outfit_so_that_the_new_card_and_the_plus_stay_in_view()
    {
        using var player = Dressing.Begin().OpenView("MYSETview");

        for (var slot = 4; slot <= 19; slot++)
        {
            player.Tap("SlotPlus").Step();
            // The plus is gone after the nineteenth outfit, so it is not asked for there.
            Assert.True(player.Sees($"{Row}/{slot}") && (slot == 19 || player.Sees("SlotPlus")), $"after adding {slot}");
        }
    }

    [Theory]
    [InlineData(Languages.Japanese)]
    [InlineData(Languages.English)]
    public void The_help_page_tells_how_many_outfits_she_can_add_of_her_own(string language)
    {
        using var player = Player.InRoom(language).Enter("DressUp").OpenView("MYSETview");
        var added = 0;
        // The cap of 30 ends the loop should the plus never disappear. Three outfits exist at the
        // start, so a limit of nineteen gives 16 taps.
        for (var plus = player.Find("SlotPlus"); plus.IsActive && added < 30; added++)
            player.Tap("SlotPlus");

        var page = player.Tap("DescriptionButton").Wait(0.4f).Texts;
        // The look-arounds demand the whole number, so 16 is not found inside 116 or 160.
        Assert.Contains(page, text => Regex.IsMatch(text, $@"(?<!\d){added}(?!\d)"));
    }
}
