namespace RibbonRoom.Game.Frame;

/// <summary>A panel that slides in from above the screen, and switches itself off once it has slid out again.</summary>
public abstract class SlidingPanel(Vector2 shown, Vector2 parked, float seconds, Ease ease) : Component
{
    public Vector2 Parked => parked;

    protected void SlideIn() => Owner.SlideTo(shown, seconds, ease);

    protected void SlideOut()
    {
        Owner.SlideTo(parked, seconds, ease);
        After(seconds, () => Owner.Active = false);
    }
}
