/*
 * Checks what a liked meal earns: a rank, the things to wear or stamp that come with it, and the
 * display that shows them. AwaitFood serves the pudding unless told otherwise, and Feed starts the
 * meal that raises the rank. The ranks are kept as a packed list under Unrock.NewTypeKey, and the
 * gifts appear as icons tagged NewItem.Tag, which ShownGifts reads. The display has to be closed
 * with CloseItemGet before play goes on.
 */
using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Tests.Feeding;

public class RankUpTests
{
    [Fact]
    public void A_liked_meal_earns_things_to_wear_and_stamp_that_outlast_a_restart()
    {
        var player = Player.InRoom().AwaitFood().Feed().Wait(5.3f);
        // The icons come one after another: at 5.3 seconds there is the first, and by 7 seconds
        // all four.
        Assert.Equal(["Crown"], ShownGifts(player));
        Assert.Equal(["Crown", "Foot13", "Mouse12", "Stamp011"], ShownGifts(player.Wait(1.7f)));
        // The parts of the tuple are evaluated from left to right, so the label and the sound are
        // read before the 20 seconds pass. Her motion must last for as long as the display is
        // open.
        Assert.Equal(("1", 1, "like5"), (player.RankLabel, player.Audio.Count("SE/RankUp"), player.Wait(20).Motion));

        player.Tap("CloseItemGet").Wait(1);
        Assert.Empty(player.World.Scenes.Tagged(NewItem.Tag));
        Assert.Equal(Meals.DishPoint, player.DishAt);
        Assert.DoesNotContain("like", player.Motion);
        player.Enter("DressUp").Wear(PartsCategory.Accessorie, "Crown");

        // The crown was put in the first slot before the restart and goes into the second after
        // it, so the check below shows both that the old outfit was kept and that the gift is
        // still owned.
        player.StartInRoom().Enter("DressUp").Wear(PartsCategory.Accessorie2, "Crown").Wear(PartsCategory.Foot, "Foot13");
        var worn = PartsSet.AutoSet.Read(player.Preferences);
        Assert.Equal(
            ("1", "CrownBlue", "CrownBlue", "Foot13Mint"),
            (player.RankLabel, worn[PartsSlot.Accessorie], worn[PartsSlot.Accessorie2], worn[PartsSlot.Rightfoot]));

        player.GoHome().Enter("Stamp").Tap("Stamp011").Wait(0.3f);
        var stamp = Player.Resources.Load<Graphic>(ResourcePaths.Stamp("Stamp011"));
        Assert.Contains(player.Find("Stamps").Subtree(), placed => placed.Find<GraphicRenderer>()?.Graphic == stamp);
    }

    [Fact]
    public void A_meal_and_its_rank_are_stored_in_the_same_frame()
    {
        var player = Player.InRoom().AwaitFood().Feed();
        // Both values are noted before anything is written, so that the wait below can stop at the
        // very first change.
        var (lastMeal, revision) = (player.Preferences.GetString(PackedDateText.SharedClockKey), player.Preferences.Revision);

        player.WaitUntil(() => player.Preferences.Revision != revision);

        // If the meal's time and the rank were written in different frames, one of the two would
        // still have its old value here.
        Assert.NotEqual(lastMeal, player.Preferences.GetString(PackedDateText.SharedClockKey));
        Assert.Equal("AQAAAAA=", player.Preferences.GetString(Unrock.NewTypeKey));
    }

    [Fact]
    public void In_another_mode_the_gifts_arrive_at_once_and_their_display_waits_for_the_top_menu()
    {
        // Nine seconds are more than the meal and its display need, but another view is open, so
        // neither the display nor its sound may come.
        var player = Player.InRoom().AwaitFood().Feed().Enter("DressUp").OpenView("SETUpview").Wait(9);
        Assert.False(player.Sees("ItemGet") || player.Sees("FoodImg") || player.Sees("DressUpview"));
        Assert.Equal(0, player.Audio.Count("SE/RankUp"));

        // Mouse12 is worn before its icon has been shown: the gift itself does not wait for the
        // display.
        player.OpenView("DressUpview").Wear(PartsCategory.Mouse, "Mouse12").GoHome().Wait(1.5f);

        Assert.Equal(4, ShownGifts(player).Count());
        Assert.Equal(Meals.DishPoint, player.Tap("CloseItemGet").Wait(1).DishAt);
    }

    [Fact]
    public void Eight_ranks_grant_every_rank_item_and_a_ninth_meal_grants_nothing()
    {
        var (player, gifts) = (Player.InRoom(), new List<string>());
        for (var rank = 1; rank <= 8; rank++)
        {
            gifts.AddRange(ShownGifts(player.AwaitFood().Feed().Wait(7)));
            // The label shows 1 to 7 as numbers, and the eighth rank as MAX.
            Assert.Equal(rank < 8 ? $"{rank}" : "MAX", player.RankLabel);
            player.Tap("CloseItemGet").Wait(1);
        }
        player.AwaitFood().Feed().Wait(7);

        var catalogue = Player.Resources.Require<Catalogue>(Catalogue.ResourcePath);
        // Parts and stamps are both searched for what a rank can give. The two lists are sorted
        // before they are compared, so the order of granting does not matter, but a missing or
        // doubled gift fails.
        var expected = catalogue.Parts.Values.SelectMany(types => types).Concat(catalogue.Stamps)
            .Where(entry => entry.Source == Source.Rank);
        Assert.Equal(expected.Select(entry => entry.Type).Order(), gifts.Order());
        // The stored ranks count from 0, so eight of them are 0 to 7, each once.
        Assert.Equal(Enumerable.Range(0, 8), player.StoredRanks);
        Assert.False(player.Sees("ItemGet"));
    }

    /// <summary>
    /// A list that cannot be read is logged and counts as rank 0, while the two readable ones log
    /// nothing. In each case the next liked meal must still count.
    /// </summary>
    [Theory]
    [InlineData("AQIAAAAFAAAABwAAAA==", "3", null)]
    [InlineData("AQEAAAABAAAACAAAAP////8=", "1", null)]
    [InlineData("not Base64!", "0", "Corrupt preference file for NewType")]
    [InlineData("", "0", "Corrupt preference file for NewType")]
    [InlineData("AQAA", "0", "Corrupt preference file for NewType")]
    [InlineData("AAAAAAA=", "0", "NewType is not a Int32 array")]
    public void An_odd_or_damaged_list_of_ranks_never_blocks_the_next(string stored, string rank, string? logged)
    {
        var player = new Player().KnowingTheGame();
        player.Preferences.Set(Unrock.NewTypeKey, stored);
        Assert.Equal(rank, player.StartInRoom().RankLabel);
        // Find gives null when no line mentions the key, which is what the rows without a message
        // expect.
        Assert.Equal(logged, player.Log.Lines.Find(line => line.Contains(Unrock.NewTypeKey)));

        player.AwaitFood().Feed().Wait(5.1f);

        // The newly earned rank is added at the end of the list, and the label rises by one, for
        // instance from 3 to 4.
        Assert.Equal((0, $"{int.Parse(rank) + 1}"), (player.StoredRanks[^1], player.RankLabel));
    }

    [Fact]
    public void Icons_made_by_hand_share_the_turn_of_their_slot()
    {
        var player = Player.InRoom();
        var maker = player.Find("Diner").Get<PrefabItem>();
        player.Find("ItemGet").Active = true;
        // The slot named last decides the turn of the icons made after it, so Skin06 and the stamp
        // appear together and Body19 comes later.
        maker.PartsSet("Leftarm");
        maker.ItemPrefab("Skin06");
        maker.StampPrefab("Stamp011");
        maker.PartsSet("Body");
        maker.ItemPrefab("");
        maker.ItemPrefab("Body19");

        Assert.Equal(["Skin06", "Stamp011"], ShownGifts(player.Wait(0.3f)));
        Assert.Equal(["Skin06", "Stamp011", "Body19"], ShownGifts(player.Wait(0.2f)));
    }

    /// <summary>
    /// An icon can be in the scene before its turn, so those not yet seen are left out. The query
    /// is lazy and must be read before the player moves on.
    /// </summary>
    private static IEnumerable<string> ShownGifts(Player player) =>
        player.World.Scenes.Tagged(NewItem.Tag).Where(player.Sees).Select(icon => icon.Name);
}
