namespace RibbonRoom.Platform;

/// <summary>The screen as the game sees it, whatever the window's size: portrait, in pixels, origin bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
}
