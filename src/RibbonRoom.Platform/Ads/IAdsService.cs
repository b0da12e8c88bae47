namespace RibbonRoom.Platform.Ads;

/// <summary>Shows rewarded videos by placement. All its callbacks arrive on the main thread.</summary>
public interface IAdsService
{
    void Initialize(string gameId);

    void AddListener(IAdsListener listener);

    void RemoveListener(IAdsListener listener);

    /// <summary>Whether a placement, or else the default one, can be shown now.</summary>
    bool IsReady(string? placement = null);

    PlacementState StateOf(string placement);

    /// <summary>Shows a video. Its result goes to the callback if there is one, and else to the listeners.</summary>
    void Show(string placement, Action<ShowResult>? finished = null);
}
