/*
 * Drains SDL's event queue on each call to Pump and turns what it finds into posts to one shared
 * InputState. Mouse, touch and key events go through a helper that remembers what is held or
 * focused, while wheel and text events are posted directly. Pointer positions pass through the
 * view's viewport first, so the mouse and touch helpers work in the same screen pixels. Close and
 * quit events post nothing and only set QuitCause, which the game loop exposes to its caller.
 */
using static SDL.SDL_EventType;

namespace RibbonRoom.Desktop.Controls;

/// <summary>Turns the window's events into the world's input.</summary>
public sealed unsafe class EventPump(GlWindow window, WorldView view, InputState input)
{
    private readonly MouseFingers _mouse = new(input.Post);
    private readonly TouchFingers _touch = new(input.Post);
    private readonly Keyboard _keyboard = new(window, view, input);

    /// <summary>What asked the game to quit, in words for the log, once something has.</summary>
    public string? QuitCause { get; private set; }

    public ReadOnlySpan<Vector2> FingerDots => _mouse.Dots;

    public void Pump()
    {
        // The keyboard settles which field it serves before the queue is read, so all keys of one
        // pump are judged against the same field, even if an earlier event in the batch leads to
        // another focus.
        _keyboard.FollowFocus();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            // The one window's close ends the game by itself. SDL follows it with a quit, which is not the system's own.
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only the first cause is kept, so the quit that follows a close leaves this text
                // in place.
                QuitCause ??= "the window's close";
                break;
            case SDL_EVENT_QUIT:
                QuitCause ??= "the system's request";
                break;
            // Other buttons match no case and are dropped. A right press, or a left press with
            // Ctrl held, stands for two fingers.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
                when happening.button is { Button: SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT } down:
                var twoFingers = down.Button == SDLButton.SDL_BUTTON_RIGHT || (SDL_GetModState() & SDL_Keymod.SDL_KMOD_CTRL) != 0;
                _mouse.Press(down.button, view.Viewport.ToScreen(new(down.x, down.y)), twoFingers);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _mouse.Move(view.Viewport.ToScreen(new(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP:
                // The button goes along because only the one that began the press may end it: a
                // right click during a left drag changes nothing.
                _mouse.Release(happening.button.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both axes fold into one number: a vertical 1 gives 1, a horizontal 1 gives -1.
                input.Post(new InputEvent.Wheel(happening.wheel.y - happening.wheel.x));
                break;
            case SDL_EVENT_FINGER_DOWN:
                _touch.Press((ulong)happening.tfinger.fingerID, PositionOf(happening.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                _touch.Move((ulong)happening.tfinger.fingerID, PositionOf(happening.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                _touch.Release((ulong)happening.tfinger.fingerID, cancelled: happening.Type == SDL_EVENT_FINGER_CANCELED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _mouse.Cancel();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // The releases may go to another window from here on, so whatever is held is
                // lifted now, as cancelled.
                _mouse.Cancel();
                _touch.Cancel();
                break;
            case SDL_EVENT_KEY_DOWN:
                _keyboard.Press(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Post(new InputEvent.Text(happening.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Post(new InputEvent.Composition(happening.edit.GetText() ?? ""));
                break;
        }
    }

    /// <summary>
    /// SDL gives touches as fractions of the window, unlike the mouse. In a window of 540x960,
    /// (0.5, 0.25) becomes (270, 240) before the viewport converts it.
    /// </summary>
    private Vector2 PositionOf(SDL_TouchFingerEvent finger) =>
        view.Viewport.ToScreen(new Vector2(finger.x, finger.y) * window.Size);
}
