namespace RibbonRoom.Game.Crane.Unbound;

/// <summary>Shows a rewarded video and logs how it ended. It grants nothing.</summary>
public sealed class AdsExample(IAdsService ads) : Component
{
    public void ShowRewardedAd() => ads.Show(RewardedVideos.StagePlacement, HandleShowResult);

    private void HandleShowResult(ShowResult result)
    {
        var (level, line) = result switch
        {
            ShowResult.Failed => (LogLevel.Error, "広告の再生は失敗！"),
            ShowResult.Skipped => (LogLevel.Debug, "広告はスキップ!"),
            _ => (LogLevel.Debug, "広告はちゃんと再生!"),
        };
        Log.Log(level, "{Outcome}", line);
    }
}
