namespace RibbonRoom.Game.Crane.Unbound;

/// <summary>Fades its graphic in, once, when it starts.</summary>
public sealed class ItemGet : WhiteFade
{
    protected override void OnStart() => FadeIn(0.4f);
}
