namespace RibbonRoom.Tests.Crane;

/// <summary>An ads service whose every video fails.</summary>
internal sealed class FailingAds(bool isReady, PlacementState state) : IAdsService
{
    public IAdsListener? Listener { get; private set; }

    public void Initialize(string gameId) { }

    public void AddListener(IAdsListener listener) => Listener = listener;

    public void RemoveListener(IAdsListener listener) => Listener = null;

    public bool IsReady(string? placement = null) => isReady;

    public PlacementState StateOf(string placement) => state;

    public void Show(string placement, Action<ShowResult>? finished = null) =>
        (finished ?? (result => Listener?.OnAdsDidFinish(placement, result)))(ShowResult.Failed);
}
