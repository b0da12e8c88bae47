namespace RibbonRoom.Platform.Ui;

/// <summary>The corners and edges of a parent that is as large as the screen and has its pivot in the centre.</summary>
public static class Anchors
{
    private const float X = Screen.Width / 2f;
    private const float Y = Screen.Height / 2f;

    public static Vector2 TopLeft => new(-X, Y);
    public static Vector2 Top => new(0, Y);
    public static Vector2 TopRight => new(X, Y);
    public static Vector2 Left => new(-X, 0);
    public static Vector2 BottomLeft => new(-X, -Y);
    public static Vector2 Bottom => new(0, -Y);
    public static Vector2 BottomRight => new(X, -Y);
}
