namespace RibbonRoom.Game.Crane.Unbound;

/// <summary>Pops its object in from nothing on request.</summary>
public sealed class ItemLine : WhiteFade
{
    public void playanime()
    {
        Owner.ScaleFrom(Vector2.Zero, 0.4f);
        FadeIn(0.1f);
    }
}
