/*
 * Fades a renderer out over duration seconds: SlideOut notes the start time and runs Fade, which
 * sets the alpha once a frame.
 */
namespace RibbonRoom.Game.Studio;

/// <summary>The flash: it starts at full strength and fades until nothing is left.</summary>
public sealed class camerashot : Component
{
    private double _start;

    public float duration { get; init; } = 1;
    public Ease animCurve { get; init; } = Ease.Linear;

    public void SlideOut()
    {
        _start = World.Time;
        Run(Fade(Owner.Get<Renderer>()));
    }

    private IEnumerable<Wait> Fade(Renderer spRenderer)
    {
        while ((float)(World.Time - _start) is var elapsed && elapsed < duration)
        {
            spRenderer.Alpha = 1 - animCurve.At(elapsed / duration);
            yield return Wait.Frame;
        }
        // The last pass of the loop can leave a trace, such as an alpha of 0.02 at 0.98 of 1
        // second on a linear curve.
        spRenderer.Alpha = 0;
    }
}
