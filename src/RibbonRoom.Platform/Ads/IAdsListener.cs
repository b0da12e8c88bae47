namespace RibbonRoom.Platform.Ads;

/// <summary>Hears what an ads service does.</summary>
public interface IAdsListener
{
    void OnAdsReady(string placement);

    void OnAdsDidError(string message);

    void OnAdsDidStart(string placement);

    void OnAdsDidFinish(string placement, ShowResult result);
}
