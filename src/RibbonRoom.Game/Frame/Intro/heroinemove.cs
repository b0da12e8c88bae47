namespace RibbonRoom.Game.Frame;

/// <summary>Brings the heroine down from where she waits for the intro.</summary>
public sealed class heroinemove : Component
{
    public void move() => After(FrickON.Seconds, () => Owner.WorldPosition -= FrickON.Wings);
}
