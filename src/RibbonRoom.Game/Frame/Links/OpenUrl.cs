namespace RibbonRoom.Game.Frame;

/// <summary>Hands links to the system.</summary>
/// <param name="toast">The template of the notice that nothing took a link; its copies appear under this object.</param>
public sealed class OpenUrl(SceneObject toast) : Component
{
    public void OpenURL(string url)
    {
        if (!World.Device.OpenUrl(url))
            Spawn(toast, Owner).Active = true;
    }
}
