using RibbonRoom.Game.Crane;

namespace RibbonRoom.Tests.Crane;

/// <summary>What must stay out of the way of a prize, and out of the window's edges.</summary>
public sealed class ClearViewTests
{
    [Theory]
    [InlineData(Arcade.HoldStage)]
    [InlineData(Arcade.GaugeStage)]
    public void A_won_prize_drops_in_front_of_the_exit_label_and_her_bubble_stays_in_the_window(int stage)
    {
        using var player = Arcade.Having(stage, Arcade.Chick, Arcade.Teddy).StartInCrane();
        var prize = player.Prizes[^1];

        player.DropIntoExit(prize).Wait(0.5f);

        var prizeOrders = prize.Owner.Subtree().Select(each => each.Find<Renderer>()).OfType<Renderer>()
            .Select(renderer => renderer.SortingOrder);
        Assert.True(ExitLabel(player).SortingOrder < prizeOrders.Min());
        var screen = Arcade.WholeScreen(player);
        var bubble = Player.Drawn(player.Crane.Owner.Get<StageTalk>().text);
        Assert.Equal(screen, screen.Union(bubble));
    }

    [Theory]
    [MemberData(nameof(Arcade.EveryStageInEveryLanguage), MemberType = typeof(Arcade))]
    public void The_balloons_leave_the_open_panel_the_exit_label_the_ufo_at_home_and_the_prizes_clear(int stage, string language)
    {
        using var player = new Player().KnowingTheGame(language).HavingStage(stage, 0, Arcade.Chick, Arcade.Teddy)
            .StartInCrane();
        player.Crane.Owner.Send(nameof(Stage1Operation.ONDushItem));

        player.Tap("MoveButtom").Wait(1);
        Assert.True(player.Find("UI").Get<GameUIHide>().Mode);
        AssertInTheClear(player, "WarningHukidashi");

        if (player.Crane is not Stage1Operation)
            return;
        player.Wait(2).DropIntoExit(player.CraneItems.First(item => item.DushNumber is not null)).Wait(3);
        Assert.True(player.Sees("crane.dashHint"));
        AssertInTheClear(player, "LongHukidashi");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dash_item_won_with_the_last_prize_leaves_the_clear_without_its_hint(bool isDashFirst)
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();
        player.Crane.Owner.Send(nameof(Stage1Operation.ONDushItem));
        var dash = player.CraneItems.First(item => item.DushNumber is not null);
        ItemCollider[] won = isDashFirst ? [dash, player.Prizes[0]] : [player.Prizes[0], dash];

        foreach (var item in won)
            player.DropIntoExit(item).Wait(0.3f);
        var lines = Player.Resources.Require<Texts>(Texts.ResourcePath).Lines("crane.clear", Languages.English);
        player.WaitUntil(() => player.Texts.Contains(lines[0]), seconds: 15);

        Assert.False(player.Sees("LongHukidashi"));
    }

    [Fact]
    public void The_way_to_the_next_chocolate_shows_only_while_the_dish_has_room()
    {
        using var player = new Player().KnowingTheGame().StartInCrane().OpenPanel();
        Assert.Equal(3, player.Points.Chocolates);
        Assert.False(player.Sees("NextChocolate") || player.Sees("crane.nextChocolate"));

        player.Tap("GameButtm").Wait(0.3f);
        Assert.True(player.Sees("NextChocolate") && player.Sees("crane.nextChocolate"));

        player.After(minutes: 5).Wait(1.5f);
        Assert.Equal(3, player.Points.Chocolates);
        Assert.False(player.Sees("NextChocolate"));
    }

    /// <summary>Checks that an open balloon lies wholly in the window and covers nothing that the player must see then.</summary>
    private static void AssertInTheClear(Player player, string balloon)
    {
        var (drawn, screen) = (Player.Drawn(player.Find(balloon)), Arcade.WholeScreen(player));
        Assert.Equal(screen, screen.Union(drawn));
        (string Name, Box Box)[] inTheWay =
        [
            ("the open panel", Player.Drawn(player.Find("UI"))),
            ("the exit label", Player.Drawn(ExitLabel(player).Owner)),
            ("the UFO at home", Player.Drawn(player.Crane.UFO)),
            .. player.CraneItems.Select(item => ($"{item.Owner.Name} on the floor", Player.PictureOf(item))),
        ];
        Assert.All(inTheWay, each => Assert.True(each.Box.Intersect(drawn).IsEmpty, $"{balloon} covers {each.Name}"));
    }

    private static TextRenderer ExitLabel(Player player) =>
        player.Find("Floor1/crane.exit").Get<TextRenderer>();
}
