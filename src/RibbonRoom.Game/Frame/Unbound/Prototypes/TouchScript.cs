namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Logs the end of each press on its object.</summary>
public sealed class TouchScript : Component
{
    protected override void OnRelease() => Log.LogDebug("a");
}
