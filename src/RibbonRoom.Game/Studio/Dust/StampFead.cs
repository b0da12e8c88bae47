namespace RibbonRoom.Game.Studio;

/// <summary>Fades a stamp, of either kind, while it hovers over the dust box.</summary>
public sealed class StampFead : Component
{
    /// <summary>Set on a figure, which never fades.</summary>
    public bool pre { get; init; }

    public void StampThin() => Fade(1, 0.5f);

    public void StampDark() => Fade(0.5f, 1);

    public void SetValue(float alpha) => Owner.Get<Renderer>().Color = Rgba.White.WithAlpha(alpha);

    private void Fade(float from, float to)
    {
        if (!pre)
            Owner.TweenValue(nameof(SetValue), from, to, 0.1f);
    }
}
