namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Clears the controls away for a photo and brings them back, unless the player has put them away herself.</summary>
internal sealed class PhotoClearance(SceneObject hideButton) : Component
{
    public void Clear() => Tell(nameof(UIDown.ScreenshotDown));

    public void Restore() => Tell(nameof(UIDown.ScreenshotUp));

    private void Tell(string message)
    {
        if (!hideButton.Get<UIDown>().T)
            hideButton.Send(message);
    }
}
