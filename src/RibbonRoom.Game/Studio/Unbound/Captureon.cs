namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>The button of the plain capture.</summary>
public sealed class Captureon : Component
{
    public void OnCaptureButtonPush() => CaptureScreenAndroid.CaptureScreen(this);
}
