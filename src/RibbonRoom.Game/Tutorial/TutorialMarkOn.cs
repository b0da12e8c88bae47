/*
 * Restarts a grow-and-fade once a second while it is on. OnChange stores the scale that each pulse
 * grows to, and OffChange hides the marker and restores that scale.
 */
namespace RibbonRoom.Game.Tutorial;

/// <summary>The tap-here marker: once a second it grows from nothing and fades away.</summary>
public sealed class TutorialMarkOn : Component
{
    private float _timeleft;
    private float _size;

    public bool ON { get; private set; }

    /// <summary>
    /// Call this while the marker has its full size, because a scale read in mid-pulse would become
    /// the new full size.
    /// </summary>
    public void OnChange() => (_size, ON) = (Owner.Scale.X, true);

    public void OffChange()
    {
        ValueChange(0);
        Owner.Scale = new(_size);
        Owner.StopTweens();
        ON = false;
    }

    public void ValueChange(float alpha) => Owner.Get<Renderer>().Color = Rgba.White.WithAlpha(alpha);

    protected override void OnUpdate()
    {
        // The time runs down only while ON is set.
        if (!ON || (_timeleft -= World.DeltaTime) > 0)
            return;
        _timeleft = 1;
        Owner.Scale = Vector2.Zero;
        Owner.TweenValue(nameof(ValueChange), 0.8f, 0, 1);
        Owner.ScaleTo(new Vector2(_size), 0.7f);
    }
}
