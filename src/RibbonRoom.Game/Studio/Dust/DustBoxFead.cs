/*
 * Moves, scales and fades the dust box in answer to messages. StampHold brings it in, IntoDustbox
 * and OutDustbox switch it between hover and rest size, and StampDust or ExitDustbox sends it
 * away. StampHold turns the collider on and both ways out turn it off, since DustSelection acts on
 * contact with it.
 */
namespace RibbonRoom.Game.Studio;

/// <summary>The dust box: it slides in for a held item, grows under it and swallows it. Hidden, it meets nothing.</summary>
public sealed class DustBoxFead(AudioSource audioSource) : Component
{
    public const float RestScale = 300, HoverScale = 400;

    public static readonly Vector2 Shown = new(0, -120), Hovered = new(0, -130), Hidden = new(0, 120);

    private const float Seconds = 0.2f;

    public void StampHold()
    {
        Owner.Get<Collider>().Enabled = true;
        Owner.SlideTo(Shown, Seconds);
        Owner.TweenValue(nameof(SetValue), 0, 1, Seconds);
    }

    public void IntoDustbox() => Go(Hovered, HoverScale);

    public void OutDustbox() => Go(Shown, RestScale);

    public void StampDust()
    {
        audioSource.Play();
        Owner.Get<Collider>().Enabled = false;
        // Brings the scale from 400 back to 300 on the way out, because StampHold sets none for
        // the next item.
        Go(Hidden, RestScale);
        Owner.TweenValue(nameof(SetValue), 0, 1, Seconds);
    }

    public void ExitDustbox()
    {
        SetValue(1);
        Owner.Get<Collider>().Enabled = false;
        Owner.SlideTo(Hidden, Seconds);
        // The fade takes 0.1 seconds and the slide 0.2, so the box is gone from sight before it
        // arrives.
        Owner.TweenValue(nameof(ValueChange), 1, 0, 0.1f);
    }

    public void SetValue(float alpha) => Owner.Get<Renderer>().Color = Rgba.White.WithAlpha(alpha);

    public void ValueChange(float alpha) => SetValue(alpha);

    private void Go(Vector2 place, float scale)
    {
        Owner.SlideTo(place, Seconds);
        Owner.ScaleTo(new Vector2(scale), Seconds);
    }
}
