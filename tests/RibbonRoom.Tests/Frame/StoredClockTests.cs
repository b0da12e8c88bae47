using RibbonRoom.Game.Crane;
using RibbonRoom.Tests.Crane;
using RibbonRoom.Tests.Feeding;

namespace RibbonRoom.Tests.Frame;

public sealed class StoredClockTests
{
    [Theory]
    [InlineData("5", null, "5")]
    [InlineData("5", "7", "7")]
    [InlineData(null, "7", "7")]
    [InlineData(null, null, null)]
    public void A_save_from_before_gives_the_stage_the_start_that_it_shared_with_the_meal(
        string? meal, string? stage, string? split)
    {
        var preferences = new PreferenceStore();
        if (meal is not null)
            preferences.Set(ClockKeys.Meal, meal);
        if (stage is not null)
            preferences.Set(ClockKeys.Stage, stage);

        ClockKeys.SplitSharedStart(preferences);

        Assert.Equal((meal, split), (Stored(ClockKeys.Meal), Stored(ClockKeys.Stage)));
        string? Stored(string key) => preferences.Has(key) ? preferences.GetString(key) : null;
    }

    [Fact]
    public void A_meal_leaves_the_stage_period_of_an_older_save_running()
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInRoom();
        player.Preferences.Set(ClockKeys.Meal, PackedDateText.Pack(player.Clock.GetUtcNow().AddSeconds(-(29 * 60 + 50))));
        player.Preferences.Set(CraneKeys.Plays, 5);
        player.Preferences.Set(CraneKeys.Chocolates, 1);

        player.StartInRoom().Wait(0.5f).Feed().Wait(30).Tap("CloseItemGet").Wait(1).Tap("ToGameButtom").Wait(4);

        Assert.Equal((3, 0), player.Points);
    }

    [Fact]
    public void A_new_stage_leaves_the_meal_that_waits_on_the_plate()
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInRoom();
        player.Preferences.Set(ClockKeys.Meal, PackedDateText.Pack(player.Clock.GetUtcNow().AddMinutes(-31)));

        player.StartInRoom().Tap("ToGameButtom").Wait(4);
        Assert.Equal(0, player.Points.Plays);

        player.OpenPanel().Tap("Card/Back").Wait(3).PassIntro().Wait(0.5f);
        Assert.Equal("Eating", player.Feed().Motion);
    }
}
