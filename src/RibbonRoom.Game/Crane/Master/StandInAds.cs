namespace RibbonRoom.Game.Crane;

/// <summary>An ads service without a network: every placement shows the same short clip, which can be skipped.</summary>
public sealed class StandInAds : Component, IAdsService
{
    public const float ClipSeconds = 5;

    private readonly List<IAdsListener> _listeners = [];
    private bool _isInitialized;
    private Action<ShowResult>? _finished;

    /// <summary>What is shown, active only meanwhile.</summary>
    public required SceneObject Clip { get; init; }

    /// <summary>The gauge of how much has been seen.</summary>
    public required SceneObject Progress { get; init; }

    /// <summary>The button that skips. A press on it is a skip however late it is let go, so the clip stops meanwhile.</summary>
    public required SceneObject SkipButton { get; init; }

    public void Initialize(string gameId) => _isInitialized = true;

    public void AddListener(IAdsListener listener)
    {
        _listeners.Add(listener);
        listener.OnAdsReady(RewardedVideos.ChocolatePlacement);
        listener.OnAdsReady(RewardedVideos.StagePlacement);
    }

    public void RemoveListener(IAdsListener listener) => _listeners.Remove(listener);

    public bool IsReady(string? placement = null) => _isInitialized && _finished is null;

    public PlacementState StateOf(string placement) => IsReady(placement) ? PlacementState.Ready : PlacementState.Waiting;

    public void Show(string placement, Action<ShowResult>? finished = null)
    {
        _finished = finished ?? (result => _listeners.ForEach(listener => listener.OnAdsDidFinish(placement, result)));
        _listeners.ForEach(listener => listener.OnAdsDidStart(placement));
        Clip.Active = true;
        Clip.Run(Play());
    }

    public void Skip() => End(ShowResult.Skipped);

    private IEnumerable<Wait> Play()
    {
        for (var frame = 0; frame < ClipSeconds * World.StepsPerSecond; frame++)
        {
            Progress.Send(nameof(CircleGauge.GraphUpdate), frame * World.DeltaTime / ClipSeconds);
            yield return Wait.Frame;
            if (World.Pointer.IsHeldOn(SkipButton))
            {
                // The clip closes as the press ends, so its release reaches nothing that the clip covered.
                yield return Wait.Until(() => !World.Pointer.IsHeldOn(SkipButton));
                End(ShowResult.Skipped);
                yield break;
            }
        }
        End(ShowResult.Finished);
    }

    private void End(ShowResult result)
    {
        (var finished, _finished, Clip.Active) = (_finished, null, false);
        finished?.Invoke(result);
    }
}
