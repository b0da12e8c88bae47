namespace RibbonRoom.Desktop.Controls;

/// <summary>Keeps fingers on the screen, because panels that have slid away wait just beyond its edges.</summary>
internal static class ScreenEdges
{
    public static bool IsOnScreen(this Vector2 point) => point == point.KeptOnScreen();

    public static Vector2 KeptOnScreen(this Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size);
}
