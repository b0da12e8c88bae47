namespace RibbonRoom.Game.Crane.Unbound;

/// <summary>Fades its object's graphic in as a white shape.</summary>
public abstract class WhiteFade : Component
{
    public void ValueChange(float alpha) => Owner.Get<Renderer>().Color = Rgba.Grey(255, alpha);

    protected void FadeIn(float seconds) => Owner.TweenValue(nameof(ValueChange), 0, 1, seconds);
}
