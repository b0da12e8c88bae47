/*
 * Posts each key press as plain input and, while a text field is served, also as a paste or an
 * edit. FollowFocus must run regularly, because it alone changes the served field that Press
 * consults, switches SDL's text input to match and reports where the caret is. Typed characters
 * are not handled here: they arrive as SDL's text events, which need that text input to be on.
 */
namespace RibbonRoom.Desktop.Controls;

/// <summary>Passes keys on to the world, and has the system's text input on for just as long as a field has the focus.</summary>
internal sealed unsafe class Keyboard(GlWindow window, WorldView view, InputState input)
{
    /// <summary>
    /// The field that SDL's text input was last started for, or null while it is off. It can lag
    /// behind input.Focus until the next FollowFocus.
    /// </summary>
    private TextField? _served;
    /// <summary>
    /// The caret last reported to SDL, in window coordinates, kept so that an unmoved caret is not
    /// reported again.
    /// </summary>
    private Box _caret;

    public void Press(SDL_KeyboardEvent key)
    {
        input.Post(new InputEvent.Key(IsModifier(key.key), key.repeat));
        if (_served is null)
            return;
        if (IsPaste(key))
            input.Post(new InputEvent.Text(SDL_GetClipboardText() ?? ""));
        else if (EditOf(key) is { } edit)
            input.Post(new InputEvent.Edit(edit));
    }

    public void FollowFocus()
    {
        // A move straight from one field to another also stops and restarts text input. Resetting
        // the caret makes the new field report its own, even where it equals the old field's.
        if (_served != input.Focus)
        {
            SDL_StopTextInput(window.Handle);
            (_served, _caret) = (input.Focus, default);
            if (_served is not null)
                SDL_StartTextInput(window.Handle);
        }
        // This runs on every call, not only when the focus changes, since the caret moves as the
        // player types. Without a view for the field, the last area stays.
        if (_served?.Owner.Find<TextFieldView>() is { } shown)
            PlaceCandidates(view.Viewport.ToWindow(shown.CaretOnScreen));
    }

    /// <summary>Whether a key only changes what other keys or the mouse do, and so is no input by itself.</summary>
    internal static bool IsModifier(SDL_Keycode key) => key is SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL
        or SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT or SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT
        or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI or SDL_Keycode.SDLK_LMETA or SDL_Keycode.SDLK_RMETA
        or SDL_Keycode.SDLK_LHYPER or SDL_Keycode.SDLK_RHYPER or SDL_Keycode.SDLK_MODE or SDL_Keycode.SDLK_LEVEL5_SHIFT
        or SDL_Keycode.SDLK_MULTI_KEY_COMPOSE or SDL_Keycode.SDLK_CAPSLOCK or SDL_Keycode.SDLK_NUMLOCKCLEAR
        or SDL_Keycode.SDLK_SCROLLLOCK;

    /// <summary>
    /// Ctrl+V, Cmd+V and Shift+Insert paste, while Ctrl+Alt+V does not.
    /// </summary>
    private static bool IsPaste(SDL_KeyboardEvent key) => key.key switch
    {
        // Some systems report AltGr, which types characters, as Ctrl and Alt.
        SDL_Keycode.SDLK_V =>
            (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0,
        SDL_Keycode.SDLK_INSERT => (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    /// <summary>
    /// A held Backspace or arrow keeps repeating, but Enter and Escape act once per press. Null
    /// means that the key edits nothing.
    /// </summary>
    private static EditKey? EditOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE when !key.repeat => EditKey.Escape,
        _ => null,
    };

    private void PlaceCandidates(Box caret)
    {
        if (caret == _caret)
            return;
        _caret = caret;
        // The casts drop fractions, so the added 1 keeps a thin caret from getting an empty area:
        // a width of 0.5 becomes 0 + 1 = 1.
        var area =
            new SDL_Rect { x = (int)caret.Min.X, y = (int)caret.Min.Y, w = (int)caret.Size.X + 1, h = (int)caret.Size.Y + 1 };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
