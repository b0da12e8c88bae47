namespace RibbonRoom.Desktop.Windowing;

/// <summary>Fits a window into the room a display gives it, in the display's units with y pointing down.</summary>
public static class WindowFit
{
    /// <summary>
    /// A size that fits is kept; a larger one shrinks to the largest of its shape that fits, but no smaller than a
    /// window may be.
    /// </summary>
    public static Vector2 Size(Vector2 wanted, Box room) => Vector2.Max(
        new(GlWindow.SmallestSide),
        Vector2.Round(wanted * float.Min(1, float.Min(room.Size.X / wanted.X, room.Size.Y / wanted.Y))));

    /// <summary>Whether a window of the size wanted is too large for the room, and so has to shrink.</summary>
    /// <remarks>A size that is only rounded to whole pixels, or grown to the smallest window, fits.</remarks>
    public static bool Shrinks(Vector2 wanted, Box room) => wanted.X > room.Size.X || wanted.Y > room.Size.Y;

    /// <summary>
    /// The corner nearest to the one wanted that keeps the whole window in the room, or its top left if it is larger.
    /// </summary>
    public static Vector2 Corner(Vector2 wanted, Vector2 size, Box room) =>
        Vector2.Max(room.Min, Vector2.Min(wanted, room.Max - size));
}
