/*
 * Shows one of two videos and pays for it. The chocolate's video is shown without a callback, so
 * its result comes back through OnAdsDidFinish, which runs GetADPoint to add the chocolate and
 * present it. The stage's video passes StageChangeHandleShowResult instead, which marks the stage
 * as over and reloads the scene, where GameOperation puts up a new stage. A skipped video still
 * earns the chocolate, but not the stage.
 */
namespace RibbonRoom.Game.Crane;

/// <summary>Trades a video for a chocolate or for a new stage.</summary>
public sealed class RewardedVideos(IAdsService ads, string gameId) : Component, IAdsListener
{
    public const string ChocolatePlacement = "video", StagePlacement = "rewardedVideo";

    public static readonly Vector2 WallParked = new(0, -2200);
    public static readonly Vector2 ChocolateParked = new(-1800, 200);

    /// <summary>The chocolate that is presented, and the backdrop behind it.</summary>
    public required SceneObject ADPoints { get; init; }

    public required SceneObject ADPointsWall { get; init; }
    public required SceneObject UIHIDEButtom { get; init; }

    private CraneControls Controls => Owner.Get<CraneControls>();

    public void ShowRewardedAd()
    {
        if (!ads.IsReady())
            Log.LogWarning("動画広告の準備が出来ていません");
        else if (ads.StateOf(ChocolatePlacement) is not PlacementState.Ready and var state)
            Log.LogWarning("{Placement}の準備が出来ていません。現在の状態 : {State}", ChocolatePlacement, state);
        else
            ads.Show(ChocolatePlacement);
    }

    public void StageChangeShowRewardedAd()
    {
        if (ads.IsReady(StagePlacement))
            ads.Show(StagePlacement, StageChangeHandleShowResult);
    }

    public void OnAdsReady(string placement) => Log.LogDebug("{Placement}の準備が完了", placement);

    public void OnAdsDidError(string message) => Log.LogWarning("広告でエラー発生 : {Message}", message);

    public void OnAdsDidStart(string placement) => Log.LogDebug("{Placement}の広告が開始", placement);

    public void OnAdsDidFinish(string placement, ShowResult result)
    {
        if (result == ShowResult.Failed)
        {
            Log.LogWarning("広告の表示失敗");
            return;
        }
        Run(GetADPoint());
        Log.LogDebug("{Outcome}", result == ShowResult.Skipped ? "広告スキップ" : "広告の表示成功");
    }

    protected override void OnStart()
    {
        // StandInAds reports its placements ready from within AddListener, so the service is
        // initialized first.
        ads.Initialize(gameId);
        ads.AddListener(this);
    }

    /// <summary>
    /// The service keeps its listeners in a list, so without this it would go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed() => ads.RemoveListener(this);

    private void StageChangeHandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.LogError("The ad failed to be shown.");
                break;
            case ShowResult.Skipped:
                Log.LogDebug("The ad was skipped before reaching the end.");
                break;
            default:
                // GameOperation looks only for the presence of this key, not its value, and
                // deletes it as it changes the stage. It has to be set before the scene loads
                // again.
                Preferences.Set(CraneKeys.StageChange, 1);
                Owner.Send(nameof(SceneChange.Loadscene));
                break;
        }
    }

    private IEnumerable<Wait> GetADPoint()
    {
        AllowPresses(false);
        Controls.UI.Send(nameof(GameUIHide.UIDownDown));
        Owner.Send(nameof(CranePopUps.MOVIEPopDown));
        Log.LogDebug("The ad was successfully shown.");
        // Goes into the preferences before the presentation starts, so the gift does not depend on
        // the animation reaching its end. A full dish stays at 3.
        Owner.Get<CranePoints>().AddChocolates(1);

        (ADPointsWall.AnchoredPosition, ADPoints.AnchoredPosition) = (WallParked, new(0, -200));
        ADPointsWall.SlideTo(Vector2.Zero, 0.3f, Ease.OutCubic);
        ADPoints.SlideTo(new(0, 1000), 0.5f, Ease.OutCubic);
        ADPoints.ScaleTo(new Vector2(200), 0.5f, delay: 0.5f);
        ADPoints.ScaleTo(new Vector2(150), 0.5f, delay: 1);
        // The slide up takes the first 0.5 seconds, growing to 200 lasts until 1 and shrinking to
        // 150 until 1.5, which leaves half a second of rest.
        yield return Wait.Seconds(2);
        ADPoints.SlideTo(new(0, 200), 0.5f, Ease.OutCubic);
        yield return Wait.Seconds(0.5f);
        ADPointsWall.SlideTo(WallParked, 0.3f, Ease.OutCubic);
        ADPoints.SlideTo(ChocolateParked, 0.5f, Ease.OutCubic);
        yield return Wait.Seconds(0.25f);
        // Presses come back 2.75 seconds after they were shut off, when half the time of the
        // chocolate's last slide has passed.
        AllowPresses(true);
        Controls.UI.Send(nameof(GameUIHide.UIUpDown));
    }

    private void AllowPresses(bool allowed)
    {
        foreach (var button in (SceneObject[])[Controls.MoveButtom, UIHIDEButtom, Controls.DescriptionButton])
            button.Get<Collider>().Enabled = allowed;
    }
}
