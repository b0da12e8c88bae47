namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Has the screen drawn at the full rate and in step with the display, or at half of it.</summary>
public sealed class GameSpeed(bool speed_ON) : Component
{
    protected override void OnStart() => World.Device.SetFrameRate(speed_ON ? 60 : 30, verticalSync: speed_ON);
}
