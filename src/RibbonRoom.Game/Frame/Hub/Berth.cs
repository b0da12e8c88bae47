namespace RibbonRoom.Game.Frame;

/// <summary>The anchored positions of a control of the room, in view and out of it.</summary>
public readonly record struct Berth(Vector2 Shown, Vector2 Away)
{
    /// <summary>How long the room's controls take to come and go.</summary>
    public const float Seconds = 0.2f;

    /// <summary>A panel whose mode is closed.</summary>
    public static Berth ModePanel => new(default, new(0, -530));

    /// <summary>The panel of the open mode.</summary>
    public static Berth Panel => new(default, new(0, -460));

    public static Berth Tabs => new(new(-100, 560), new(140, 560));
    public static Berth Credit => new(new(-40, 560), new(200, 560));
    public static Berth Hide => new(new(0, 530), new(0, -120));
    public static Berth Home => new(new(90, 530), new(-90, 530));
    public static Berth Help => new(new(98, -200), new(-150, -200));
    public static Berth Screenshot => new(new(-98, -200), new(150, -200));
    public static Berth Page => new(default, new(0, 1920));
    public static Berth SideTab => new(default, new(60, 0));
    public static Berth SidePanel => new(new(49.9f, 0), new(49.25f, 0));

    public void Move(SceneObject control, bool shown, float seconds = Seconds, Ease ease = Ease.OutQuad) =>
        control.SlideTo(shown ? Shown : Away, seconds, ease);
}
