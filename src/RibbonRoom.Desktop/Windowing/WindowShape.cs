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

    public static Vector2 AtOpening(Vector2? points)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = float.Max(1, SDL_GetDisplayContentScale(display));
        return points * scale ?? Shrink(Screen.Size / 2 * scale, RoomOn(display));
    }

    private static Vector2 Shrink(Vector2 size, Box room) =>
        Vector2.Round(size * float.Min(1, float.Min(room.Size.X / size.X, room.Size.Y / size.Y)));

    private static Box RoomOn(SDL_DisplayID display)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? new(new(usable.x, usable.y + RoomForTitleBar), new(usable.x + usable.w, usable.y + usable.h))
            : Box.Everywhere;
    }

    private void Turn()
    {
        var (size, room) = (window.Size, RoomOn(SDL_GetDisplayForWindow(window.Handle)));

        // A window that had to shrink to turn gets its old size back, unless the player has resized it since.
        var turned = size == _sizeAfterTurn ? _sizeBeforeTurn : Shrink(new(size.Y, size.X), room);
        (_sizeBeforeTurn, _sizeAfterTurn) = (size, turned);

        int x, y;
        SDL_GetWindowPosition(window.Handle, &x, &y);
        var corner = Vector2.Max(room.Min, Vector2.Min(new Vector2(x, y) + (size - turned) / 2, room.Max - turned));
        SDL_SetWindowSize(window.Handle, (int)turned.X, (int)turned.Y);
        SDL_SetWindowPosition(window.Handle, (int)corner.X, (int)corner.Y);
        SDL_SyncWindow(window.Handle);
    }
}
