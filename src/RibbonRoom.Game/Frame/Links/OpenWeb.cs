namespace RibbonRoom.Game.Frame;

/// <summary>Opens one web page on request.</summary>
public sealed class OpenWeb(string URL, OpenUrl links) : Component
{
    public void OpenURL() => links.OpenURL(URL);
}
