namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Takes every press while the room's controls are on the move, so that no change begins inside another.</summary>
internal sealed class PressPause : Component
{
    public void Begin()
    {
        var blocker = Owner.Get<BoxCollider>();
        blocker.Enabled = true;
        After(Berth.Seconds, () => blocker.Enabled = false);
    }
}
