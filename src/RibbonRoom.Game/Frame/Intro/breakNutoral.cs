namespace RibbonRoom.Game.Frame;

/// <summary>Removes the heroine's stand-in as she arrives.</summary>
public sealed class breakNutoral : Component
{
    public void DestroyNutoral() => After(FrickON.Seconds, Owner.Destroy);
}
