namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Keeps its object below the screen while the intro plays.</summary>
public sealed class heroinemove2 : Component
{
    public void move2()
    {
        Owner.WorldPosition -= FrickON.Wings;
        After(FrickON.Seconds, () => Owner.WorldPosition += FrickON.Wings);
    }
}
