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
        var screen = Box.Around(default, Screen.Size / player.World.Camera.PixelsPerUnit);
        var bubble = Drawn(player.Crane.Owner.Get<StageTalk>().text);
        Assert.Equal(screen, screen.Union(bubble));
    }

    [Fact]
    public void The_balloons_by_the_move_button_leave_the_exit_label_clear()
    {
        using var player = new Player().KnowingTheGame().HavingStage(Arcade.HoldStage, 0, Arcade.Chick).StartInCrane();
        player.Crane.Owner.Send(nameof(Stage1Operation.ONDushItem));
        var label = Drawn(ExitLabel(player).Owner);

        player.Tap("MoveButtom").Wait(1);
        Assert.True(Drawn(player.Find("WarningHukidashi")).Intersect(label).IsEmpty);

        player.Wait(2).DropIntoExit(player.CraneItems.First(item => item.DushNumber is not null)).Wait(3);
        Assert.True(player.Sees("crane.dashHint"));
        Assert.True(Drawn(player.Find("LongHukidashi")).Intersect(label).IsEmpty);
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

    private static TextRenderer ExitLabel(Player player) =>
        player.Find("Floor1/crane.exit").Get<TextRenderer>();

    /// <summary>The box around everything an object and those below it draw, in the world.</summary>
    private static Box Drawn(SceneObject target) => target.Subtree()
        .Where(each => each.IsActive && each.Find<Renderer>() is not null)
        .Select(each => each.Find<Renderer>()!.Bounds.Transform(each.WorldMatrix))
        .Aggregate((all, each) => all.Union(each));
}
