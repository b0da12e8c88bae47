namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>A sliding panel with a slower, softer landing.</summary>
public sealed class AnimeOnAuthorization() : SlidingPanel(Vector2.Zero, new(0, 2000), 0.3f, Ease.OutQuart)
{
    public void AnimeON() => SlideIn();

    public void AnimeOFF() => SlideOut();
}
