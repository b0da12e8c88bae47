namespace RibbonRoom.Game.Frame;

/// <summary>Shows the game's version over its credit, and logs the version.</summary>
public sealed class BuildNumberText : Component
{
    protected override void OnStart()
    {
        var version = World.Device.AppVersion;
        Owner.Get<TextRenderer>().Text = $"{version}\n{World.Text("information.credit")}";
        Log.LogDebug("{Version}", version);
    }
}
