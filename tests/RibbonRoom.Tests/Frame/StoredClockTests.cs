/*
 * Checks the stored start times of the meal, the stage and the refill, from which the game works
 * out how long a wait has run. Tests with a player write a start into the preferences, start the
 * room again so that it is read, and let time pass by waiting or by moving the clock. The first
 * test needs no player and calls SplitSharedStart on a bare store.
 */
using RibbonRoom.Game.Crane;
using RibbonRoom.Game.Feeding;
using RibbonRoom.Tests.Crane;
using RibbonRoom.Tests.Feeding;

namespace RibbonRoom.Tests.Frame;

public sealed class StoredClockTests
{
    private static readonly string[] Starts = [ClockKeys.Meal, ClockKeys.Stage, ClockKeys.Refill];

    /// <summary>
    /// An existing stage start wins, a missing one is copied from the meal's, and with neither
    /// nothing is written; the meal's own start stays as it was.
    /// </summary>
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
        // The start lies 10 s short of half an hour back, so the period ends during the 30 s wait
        // after the feeding. Were the stage's start moved by the meal, the 5 plays stored next
        // would survive.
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

    [Fact]
    public void Starts_that_lie_ahead_are_taken_as_now_and_each_wait_runs_its_usual_time()
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInRoom();
        foreach (var key in Starts)
            player.Preferences.Set(key, PackedDateText.Pack(player.Clock.GetUtcNow().AddDays(1)));

        player.StartInRoom();
        // FoodNon still holds after a jump of 110 s and no longer after 120 s in total, apart from
        // the 1.1 s that Later adds each time.
        Assert.Equal(time.FoodNon, Later(player, 110).MealClock.NowFood);
        Assert.NotEqual(time.FoodNon, Later(player, 10).MealClock.NowFood);

        player.Tap("ToGameButtom").Wait(4);
        Assert.Equal((0, 30), player.Points);
        // Counted from the tap on the crane button, no chocolate has come after about 245 s, and
        // one has after about 306 s.
        Assert.Equal(0, Later(player, 240).Points.Chocolates);
        Assert.Equal(1, Later(player, 60).Points.Chocolates);
        Assert.All(Starts, key => Assert.True(PackedDateText.Unpack(player.Preferences.GetString(key)) <= player.Clock.GetUtcNow()));
    }

    /// <summary>Lets the clock jump on, and the game notice it.</summary>
    private static Player Later(Player player, int seconds)
    {
        player.Clock.Advance(TimeSpan.FromSeconds(seconds));
        return player.Wait(1.1f);
    }
}
