namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Fades its object's renderer away when it starts.</summary>
public abstract class OpeningFade(Rgba color, float seconds, float delay = 0) : Component
{
    protected abstract string Step { get; }

    protected override void OnStart()
    {
        Paint(1);
        Owner.TweenValue(Step, 1, 0, seconds, delay: delay);
    }

    protected void Paint(float alpha) => Owner.Get<Renderer>().Color = color.WithAlpha(alpha);
}

/// <summary>A white cover that lingers for a moment.</summary>
public sealed class WhiteSeane() : OpeningFade(Rgba.White, 0.8f, delay: 0.5f)
{
    protected override string Step => nameof(SetValue);

    public void SetValue(float alpha) => Paint(alpha);
}

/// <summary>A dark cover that opens at the start, and closes in white on request.</summary>
public sealed class Whiteout() : OpeningFade(new(0.13f, 0.17f, 0.21f), 0.3f)
{
    protected override string Step => nameof(ValueStart);

    public void Out() => Owner.TweenValue(nameof(ValueChange), 0, 1);

    public void ValueStart(float alpha) => Paint(alpha);

    public void ValueChange(float alpha) => Owner.Get<Renderer>().Color = Rgba.White.WithAlpha(alpha);
}

/// <summary>A shape that flares as it fades: its tint is so strong that every channel it has shows in full.</summary>
public sealed class CollarTransparent() : OpeningFade(Rgba.Grey(255), 0.4f)
{
    protected override string Step => nameof(ValueChange);

    public void ValueChange(float alpha) => Paint(alpha);
}
