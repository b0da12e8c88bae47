namespace RibbonRoom.Desktop.Windowing;

/// <summary>Sizes the window for its display, and swaps its width and height while the screen lies on its side.</summary>
internal sealed unsafe class WindowShape(GlWindow window)
{
    private const int RoomForTitleBar = 48;

    private Vector2 _sizeBeforeTurn;
    private Vector2 _sizeAfterTurn;
    private bool _isTurned;

    public bool IsSideways
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;

            // A window that is wide already suits the sideways screen, and so keeps its shape there and back.
            var turns = value ? window.Size.Y > window.Size.X : _isTurned;
            turns &= !window.Is(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
            if (turns)
                Turn();
            _isTurned = value && turns;
        }
    }

    /// <summary>A window of the size in points asked for, or the default, shrunk to fit the display and wholly on it.</summary>
    public static WindowOpening AtOpening(Vector2? points)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = float.Max(1, SDL_GetDisplayContentScale(display));
        var (wanted, room) = (points * scale ?? Screen.Size / 2 * scale, RoomOn(display, opened: null));
        var size = WindowFit.Size(wanted, room);
        return new(size, WindowFit.Corner(CentreOn(display, size), size, room), WindowFit.Shrinks(wanted, room) ? points : null, scale);
    }

    private static Vector2 CentreOn(SDL_DisplayID display, Vector2 size)
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(display, &bounds)
            ? new(bounds.x + (bounds.w - (int)size.X) / 2, bounds.y + (bounds.h - (int)size.Y) / 2)
            : Vector2.Zero;
    }

    /// <summary>Where on a display a window may lie: its usable bounds, less an open window's borders if known.</summary>
    private static Box RoomOn(SDL_DisplayID display, SDL_Window* opened)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return Box.Everywhere;
        int top = 0, left = 0, bottom = 0, right = 0;
        if (opened is null || !SDL_GetWindowBordersSize(opened, &top, &left, &bottom, &right) || top == 0)
            top = RoomForTitleBar;
        return new(new(usable.x + left, usable.y + top), new(usable.x + usable.w - right, usable.y + usable.h - bottom));
    }

    private void Turn()
    {
        var (size, room) = (window.Size, RoomOn(SDL_GetDisplayForWindow(window.Handle), window.Handle));

        // A window that had to shrink to turn gets its old size back, unless the player has resized it since.
        var turned = size == _sizeAfterTurn ? _sizeBeforeTurn : WindowFit.Size(new(size.Y, size.X), room);
        (_sizeBeforeTurn, _sizeAfterTurn) = (size, turned);

        int x, y;
        SDL_GetWindowPosition(window.Handle, &x, &y);
        var corner = WindowFit.Corner(new Vector2(x, y) + (size - turned) / 2, turned, room);
        SDL_SetWindowSize(window.Handle, (int)turned.X, (int)turned.Y);
        // Under Wayland only the compositor places windows, so this does nothing there, and a compositor that keeps the
        // old corner may leave part of the turned window off a display that is square or upright.
        SDL_SetWindowPosition(window.Handle, (int)corner.X, (int)corner.Y);
        SDL_SyncWindow(window.Handle);
    }
}
