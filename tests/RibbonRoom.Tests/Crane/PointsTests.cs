using RibbonRoom.Game.Crane;

namespace RibbonRoom.Tests.Crane;

public sealed class PointsTests
{
    [Fact]
    public void A_first_visit_gives_three_chocolates_and_each_buys_three_plays()
    {
        using var player = new Player().KnowingTheGame().StartInCrane();
        Assert.Equal((3, 0), player.Points);

        player.Tap("MoveButtom").Wait(1);
        Assert.True(player.Sees("crane.noPlays"));
        Assert.Equal(StageOperation.Home, player.Crane.UFO.Position.Y);

        player.Wait(2).Tap("GameButtm").Tap("GameButtm").Tap("Plays").Wait(0.3f).Tap("Buy").Wait(0.3f);
        Assert.Equal((0, 9), player.Points);
        Assert.Contains("9", player.Texts);

        player.Tap("GameButtm").Wait(1);
        Assert.Equal((0, 9), player.Points);
        Assert.True(player.Sees("crane.noChocolate"));
        Assert.True(player.Tap("Plays").Wait(0.3f).Sees("MOVIE"));
    }

    [Theory]
    [InlineData(-60, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(14, 2)]
    [InlineData(25, 3)]
    public void Chocolates_come_back_while_the_game_is_closed_and_only_once(int minutes, int chocolates)
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();

        Assert.Equal((chocolates, 30), player.After(minutes).StartInCrane().Points);
        Assert.Equal((chocolates, 30), player.StartInCrane().Points);
    }

    [Theory]
    [InlineData(29, null, null, false)]
    [InlineData(30, null, null, true)]
    [InlineData(65, null, null, true)]
    [InlineData(0, CraneKeys.StageChange, 1, true)]
    [InlineData(0, CraneKeys.Version, 0.5f, true)]
    [InlineData(0, CraneKeys.StageNumber, 9, true)]
    [InlineData(65, ClockKeys.Stage, "soon", false)]
    public void A_stage_is_resumed_until_something_ends_it(int minutes, string? key, object? value, bool isNew)
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();
        player.Preferences.Set(CraneKeys.DashItem(1), 1);
        if (key is not null)
            player.Preferences.Set(key, (dynamic)value!);

        player.After(minutes).StartInCrane();

        Assert.Equal(isNew ? 0 : 30, player.Points.Plays);
        Assert.Equal(isNew, player.Prizes.Select(prize => prize.ItemName).Distinct().Count() >= 5);
        Assert.Equal(!isNew, player.Preferences.Has(CraneKeys.DashItem(1)));
        Assert.False(player.Preferences.Has(CraneKeys.StageChange));
    }

    [Fact]
    public void A_purchase_during_a_round_allows_no_second_round()
    {
        using var player = new Player().KnowingTheGame().HavingStage(Arcade.GaugeStage, plays: 1, Arcade.Chick).StartInCrane();
        player.Preferences.Set(CraneKeys.Chocolates, 1);
        player.StartInCrane().AimCrane(5);

        // The controls are still on their way out.
        player.CraneMaster.PointBuy();
        player.CraneMaster.Move();

        Assert.Equal((0, 3), player.Points);
    }
}
