namespace RibbonRoom.Game.Crane;

/// <summary>Slides the side panel between open, at rest with only its edge showing, and lowered out of sight.</summary>
public sealed class GameUIHide : Component
{
    public static readonly Vector2 Rest = new(-380, 0);

    /// <summary>Whether the panel is open.</summary>
    public bool Mode { get; private set; }

    public void UIUpDown() => Slide(Mode ? Rest : Vector2.Zero, open: !Mode);

    public void UIDown() => Slide(Rest, open: false);

    public void UIDownDown() => Slide(new(-600, 0), open: false);

    private void Slide(Vector2 to, bool open)
    {
        Owner.SlideTo(to, CraneControls.Seconds);
        Mode = open;
    }
}
