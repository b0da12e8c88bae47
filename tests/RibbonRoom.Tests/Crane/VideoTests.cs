/*
 * Covers the two videos offered on the crane's panel: one pays a chocolate even when skipped, the
 * other brings a new stage if it is watched to its end. Points are compared as pairs, chocolates
 * first and plays second, starting from (0, 30). The last theory puts FailingAds in place of the
 * usual ads, to check that a video which cannot be shown leaves the points alone.
 */
using RibbonRoom.Game.Crane;

namespace RibbonRoom.Tests.Crane;

public sealed class VideoTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_pays_a_chocolate_even_when_it_is_skipped(bool skips)
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();

        player.OpenPanel().Tap("Video").Wait(0.3f).Tap("Watch").Wait(4.8f);
        // The clip is still running after 4.8 seconds, so nothing may be paid yet.
        Assert.Equal(0, player.Points.Chocolates);
        (skips ? player.Tap("Skip") : player).Wait(1);
        Assert.Equal(1, player.Points.Chocolates);
        Assert.True(player.Sees("crane.reward"));

        // The chocolate is traded for three plays: 30 + 3 = 33, with no chocolate left.
        Assert.Equal((0, 33), player.Wait(2.5f).Tap("GameButtm").Points);
    }

    [Fact]
    public void Only_a_whole_video_brings_a_new_stage()
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();

        player.OpenPanel().Tap("NewStage").Wait(1).Tap("Skip").Wait(3);
        // The wait of three seconds leaves time for a stage change that should not come.
        Assert.Equal((0, 30), player.Points);

        player.Tap("NewStage").Wait(9);
        // A new stage does not add to the old points but replaces them: the 30 plays are gone and
        // three chocolates are there.
        Assert.Equal((3, 0), player.Points);
        Assert.Equal(SceneNames.CraneGame, Assert.Single(player.World.Scenes.Loaded).Name);
        Assert.InRange(player.Prizes.Count, 5, 6);
        Assert.All(player.Prizes, prize => Assert.True(prize.Owner.Get<RigidBody>().WorldCentreOfMass.X is > -9 and < -4));
    }

    /// <summary>
    /// The press goes down a tenth of a second before the clip's end, and lifts a tenth after it, over the move button that
    /// the clip covered.
    /// </summary>
    [Fact]
    public void A_press_on_skip_is_a_skip_however_late_it_is_let_go()
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).StartInCrane();
        var clip = player.OpenPanel().Tap("NewStage").Find("Clip");
        Assert.True(clip.IsActive);

        player.Wait(StandInAds.ClipSeconds - 0.1f).Press(player.Find("Skip"));
        Assert.True(clip.IsActive, "The clip is over before the press");
        player.Wait(0.2f);
        // The pointer is asked after the release, when the clip no longer covers what lies beneath
        // it.
        var behind = player.Release().World.Pointer.Hit();

        Assert.False(clip.IsActive);
        Assert.False(player.Preferences.Has(CraneKeys.StageChange));
        Assert.Equal((0, 30), player.Wait(3).Points);
        Assert.Equal(SceneNames.CraneGame, Assert.Single(player.World.Scenes.Loaded).Name);

        // The crane's move button lies behind Skip, and is left alone.
        Assert.Equal("MoveButtom", behind?.Name);
        Assert.True(player.CraneMaster.GameCan);
    }

    /// <summary>
    /// The rows fail at different points: the first two are turned away before a showing, with the
    /// state in the log of the second, and the third passes as ready but fails when shown.
    /// </summary>
    [Theory]
    [InlineData(false, PlacementState.Waiting, "動画広告の準備が出来ていません")]
    [InlineData(true, PlacementState.NoFill, "videoの準備が出来ていません。現在の状態 : NoFill")]
    [InlineData(true, PlacementState.Ready, "広告の表示失敗")]
    public void A_video_that_is_not_ready_or_fails_changes_nothing(bool isReady, PlacementState state, string logged)
    {
        var ads = new FailingAds(isReady, state);
        using var player = new Player { Ads = ads }.KnowingTheGame().HavingStage(Arcade.HoldStage, 30, Arcade.Chick)
            .StartInCrane();

        // Both videos are tried in one run, and the expected line may come from either.
        player.OpenPanel().Tap("Video").Wait(0.3f).Tap("Watch").Tap("MOVIE/Cancel").Wait(0.3f).Tap("NewStage").Wait(3);
        Assert.Contains(logged, player.Log.Lines);
        Assert.Equal((0, 30), player.Points);

        player.Tap("Card/Back").Wait(2);
        // Once the crane is left, the ads must not hold on to a listener from its scene.
        Assert.Null(ads.Listener);
    }
}
