using RibbonRoom.Game.Crane;

namespace RibbonRoom.Tests.Crane;

public sealed class PrizeTests
{
    [Fact]
    public void A_new_stage_draws_only_what_is_still_locked_and_each_item_once()
    {
        string[] left = [Arcade.Chick, CraneBot.AllPrizes.First(prize => prize.Part == "Accessorie").ItemKey];
        using var player = new Player().KnowingTheGame().HavingWonAllBut(left).StartInCrane();

        Assert.Equal(left.Order(), player.Prizes.Select(prize => prize.ItemName).Order());
        Assert.Equal(2, player.CraneMaster.RewardsNumber);
    }

    [Fact]
    public void A_stored_slot_that_is_won_unknown_repeated_or_missing_is_empty()
    {
        using var player = Arcade.Having(Arcade.HoldStage, "Non", Arcade.Chick, "Gone", Arcade.Chick, Arcade.Teddy)
            .StartInCrane();

        Assert.Equal([(1, Arcade.Chick), (4, Arcade.Teddy)], player.Prizes.Select(prize => (prize.Number, prize.ItemName)));
        Assert.Equal(2, player.CraneMaster.RewardsNumber);
    }

    [Fact]
    public void A_prize_without_a_graphic_is_hidden_and_not_counted()
    {
        using var player = Arcade.Having(Arcade.HoldStage, "StampLost", Arcade.Chick).Start(SceneNames.CraneGame);
        player.CraneMaster.SetType("Lost");
        player.CraneMaster.SetColor("");

        Assert.Equal(Arcade.Chick, Assert.Single(player.Wait(1).Prizes).ItemName);
        Assert.Equal(1, player.CraneMaster.RewardsNumber);
    }

    [Fact]
    public void Prizes_that_are_won_together_are_shown_whole_and_side_by_side()
    {
        var widest = CraneBot.AllPrizes.Where(prize => prize.Graphics.Option is not null).DistinctBy(prize => prize.Part);
        using var player = Arcade.Having(Arcade.HoldStage, [.. widest.Select(prize => prize.ItemKey), Arcade.Chick])
            .StartInCrane();
        var won = player.Prizes.SkipLast(1).ToList();

        won.ForEach(prize => player.DropIntoExit(prize));
        player.Wait(0.8f);
        Assert.Equal(3, won.Count(prize => player.ShowsWhole(prize, won)));
        player.Wait(2.2f);
        Assert.DoesNotContain(won, prize => player.Sees(prize.Owner));
    }

    [Fact]
    public void An_offer_that_is_open_when_the_last_prize_rolls_in_gives_way_to_the_clear()
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();

        player.Tap("Plays").Wait(0.3f).DropIntoExit(player.Prizes[0]).WaitUntil(() => player.Sees("StageClearObj"), seconds: 30);

        Assert.False(player.Sees("MOVIE"));
    }

    [Fact]
    public void Every_prize_has_its_graphics_and_its_icon() => Assert.All(
        CraneBot.AllPrizes.SelectMany(
            prize => new[] { prize.Graphics.Main, prize.Graphics.Option, ResourcePaths.CategoryIcon(prize.Part) }),
        path => Assert.True(path is null || Player.Resources.Load<VectorGraphic>(path) is not null, path));

    [Theory]
    [InlineData(2.4f, 5, 1)]
    [InlineData(9, 2.5f, 1.01f)]
    [InlineData(3, 3, 1.02f)]
    [InlineData(4, 8, 1.03f)]
    public void The_shorter_side_of_a_graphic_decides_its_mass(float width, float height, float mass) =>
        Assert.Equal(mass, MeshAdjustment.MassOf(new(width, height)));

    [Theory]
    [InlineData(Arcade.HoldStage, "StageClearObj", Arcade.Chick, Arcade.Teddy)]
    [InlineData(Arcade.GaugeStage, "PerfectClearObj", Arcade.Chick)]
    public void The_last_prize_brings_the_clear_which_a_later_visit_shows_at_once(int stage, string popUp, params string[] locked)
    {
        using var player = Arcade.Having(stage, Arcade.Chick).HavingWonAllBut(locked).StartInCrane();
        var lines = Player.Resources.Require<Texts>(Texts.ResourcePath).Lines("crane.clear", Languages.English);

        player.Win(player.Prizes[0]);
        Assert.False(player.Sees("MoveButtom") || player.Sees("DescriptionButton") || player.Sees("UIHIDEButtom"));
        player.WaitUntil(() => player.Texts.Contains(lines[1])).WaitUntil(() => player.Sees(popUp));
        Assert.True(player.Wait(1).ShowsOnlyTextsThatFit());
        Assert.False(player.Sees("UFO") || player.Sees("Floor1") || player.Sees("MoveButtom"));

        player.StartInCrane();
        Assert.True(player.Sees(popUp));
        Assert.False(player.Sees("LoadWall"));
        Assert.Equal(SceneNames.Customising, player.Tap($"{popUp}/Back").Wait(2).SceneName);
    }
}
