/*
 * Plays rounds of the crane game through a simulated player and checks what each one leaves
 * behind: won prizes, spent plays, the crane's position, a dash. Most facts store a stage with
 * Arcade.Having, start a scene and drive the move button, then wait for GameCan, which marks the
 * end of a round, before the next press. Calling StartInCrane again on the same player acts as a
 * restart, so whatever is still there afterwards must have come from stored state. The theory over
 * the stages leaves the driving to CraneBot.
 */
using RibbonRoom.Game.Crane;
using RibbonRoom.Tests.Outfit;

namespace RibbonRoom.Tests.Crane;

public sealed class RoundTests
{
    [Fact]
    public void A_prize_won_through_the_move_button_outlasts_a_restart_and_can_be_worn()
    {
        var dress = CraneBot.AllPrizes.First(prize => prize.Part == nameof(PartsCategory.Body));
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick, dress.ItemKey).StartInRoom().Tap("ToGameButtom").Wait(4);
        Assert.True(player.World.Camera.IsSideways);
        Assert.NotNull(player.Find("Rider/Body").Get<GraphicRenderer>().Graphic);

        // The dress was given after the chick, so it sits at index 1. The chick is not won and
        // must be the single prize left after the restart.
        player.Win(player.Prizes[1]);
        Assert.Equal(1, player.Audio.Count("SE/Prize"));

        player.StartInCrane();
        Assert.Equal(Arcade.Chick, Assert.Single(player.Prizes).ItemName);

        player.OpenPanel().Tap("Card/Back").Wait(3);
        Assert.Equal(SceneNames.Customising, Assert.Single(player.World.Scenes.Loaded).Name);
        // Gravity belongs to the world and not to the scene, so leaving the crane has to put it
        // back to zero for the room.
        Assert.Equal(Vector2.Zero, player.World.Physics.Gravity);
        player.PassIntro().Enter("DressUp").OpenList(PartsCategory.Body).Pick(dress.Type);
        Assert.Equal(dress.Type + dress.Color, player.Preferences.GetString("BodyAuto"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Aiming_at_prizes_mostly_wins_and_clears_the_stage_and_bare_floor_never_wins(int stage)
    {
        // ToList plays the eight games once. Left lazy, each of the two queries over them would
        // play them all again.
        var games = Enumerable.Range(1, 8).Select(seed => new CraneBot(stage, seed, aimError: 1).Play()).ToList();
        // A win counts as 1 and a loss as 0, so the average is the win rate: 3 wins in 5 rounds
        // give 0.6. Average and Max throw on an empty group, so both kinds of aim must also have
        // occurred.
        var rounds = games.SelectMany(game => game.Rounds).ToLookup(round => round.Aim, round => round.Won ? 1.0 : 0);

        Assert.Empty(games.SelectMany(game => game.Mishaps));
        Assert.InRange(rounds[CraneAim.Prize].Average(), 0.5, 0.85);
        Assert.Equal(0, rounds[CraneAim.BareFloor].Max());
    }

    [Fact]
    public void A_button_held_too_long_ends_the_travel_by_itself_and_the_next_sinking_is_whole()
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();
        var ufo = player.Crane.UFO;
        player.Crane.TweenKill();

        player.Press(player.Find("MoveButtom")).Wait(10.4f);
        // The button is still down here, so the crane must have stopped at the far end without a
        // release.
        Assert.Equal(StageOperation.FarEnd, ufo.Position.Y, 0.2);
        Assert.InRange(ufo.Position.X, -1, 1);

        player.Release().WaitUntil(() => player.CraneMaster.GameCan).Wait(0.3f);
        Assert.Equal(new(StageOperation.Top, StageOperation.Home), ufo.Position);
        // The stage starts with 30 plays. The long hold and its late release together may cost
        // only one.
        Assert.Equal(29, player.Points.Plays);
        Assert.Equal(0, player.Audio.Played.Single(voice => voice.Name == "SE/Motor").Pitch);
    }

    [Fact]
    public void The_gauge_points_at_where_the_UFO_goes_and_keeps_its_value_for_the_next_round()
    {
        using var player = Arcade.Having(Arcade.GaugeStage, Arcade.Chick).StartInCrane();

        player.Press(player.Find("MoveButtom")).Step(200 + 60).Release();
        var arrow = player.Find("TimeGraph/Arrow").WorldPosition.Y;
        Assert.Equal(6, arrow, 0.25);
        // The arrow's height is the very Y at which the crane must arrive after the release, hence
        // the narrow tolerance.
        Assert.Equal(arrow, player.Wait(4.1f).Crane.UFO.Position.Y, 0.01);

        player.WaitUntil(() => player.CraneMaster.GameCan).Wait(0.3f).Press(player.Find("MoveButtom")).Step(9);
        // Charging goes on from the kept value: with the arrow at 6, nine steps bring it to about
        // 7. A gauge that began anew would not land one above the old arrow.
        Assert.Equal(arrow + 1, player.Crane.MoveChargePower, 0.01);
    }

    [Fact]
    public void A_dash_item_makes_one_round_a_dash_and_stays_won()
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();

        player.Win(player.CraneItems.Single(item => item.DushNumber == 1)).Wait(3);
        Assert.True(player.Sees("crane.dashHint"));
        Assert.Equal(1, player.CraneMaster.RewardsNumber);

        player.AimCrane(-14).Wait(1);
        Assert.True(player.Sees("Rainbow"));
        player.Wait(7);
        Assert.Equal(new(130, 100), player.Find("Beam").Scale);
        Assert.Equal(-25, player.Find("Point").Get<PointEffector>().ForceMagnitude);

        // The dash lasts for the round just ended, so this press has to behave like a plain one.
        player.WaitUntil(() => player.CraneMaster.GameCan).Wait(0.3f).Press(player.Find("MoveButtom")).Wait(1);
        Assert.False(player.Sees("TimeWall"));
        Assert.Equal(-12, player.Crane.UFO.Position.Y, 0.2);

        // Item 1 stays gone after the restart while 0 and 2 are still offered. OfType drops the
        // items whose number is null.
        Assert.Equal([0, 2], player.StartInCrane().CraneItems.Select(item => item.DushNumber).OfType<int>());
    }

    [Fact]
    public void A_dash_won_and_not_yet_used_is_still_there_after_a_visit_home_and_a_restart()
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();
        player.Win(player.CraneItems.Single(item => item.DushNumber == 1)).Wait(3);

        player.OpenPanel().Tap("Card/Back").Wait(3).PassIntro().Tap("ToGameButtom").Wait(4);
        // The sparkles are looked for before the dash is used, as the sign that the visit home did
        // not lose it.
        Assert.True(DashSparkles(player));
        player.StartInCrane().AimCrane(-14).Wait(1);
        Assert.True(player.Sees("Rainbow"));

        player.WaitUntil(() => player.CraneMaster.GameCan).Wait(0.3f);
        // The dash was spent in the round above, so this second restart must not bring it back.
        player.StartInCrane().Press(player.Find("MoveButtom")).Wait(1);
        Assert.False(player.Sees("TimeWall") || DashSparkles(player));
    }

    private static bool DashSparkles(Player player) => player.Find("Hull/Dash").Get<ParticleEmitter>().Count > 0;
}
