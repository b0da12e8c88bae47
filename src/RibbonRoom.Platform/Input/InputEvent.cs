namespace RibbonRoom.Platform.Input;

/// <summary>Something the player did. Positions are screen pixels.</summary>
public abstract record InputEvent
{
    public sealed record Press(int Finger, Vector2 Position) : InputEvent;

    /// <summary>A finger moved or, if it is not down, the mouse hovered.</summary>
    public sealed record Move(int Finger, Vector2 Position) : InputEvent;

    /// <summary>A finger lifted. A cancelled press was taken away (the window lost focus, say) and is no tap.</summary>
    public sealed record Release(int Finger, Vector2 Position, bool Cancelled = false) : InputEvent;

    /// <summary>The wheel turned; positive is away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>Some key went down, or repeats as it is held.</summary>
    /// <param name="IsModifier">
    /// Whether the key is no input by itself, but changes what others do: Ctrl, Shift, Alt, the system key, AltGr and the
    /// locks.
    /// </param>
    /// <param name="IsRepeat">Whether the key was already down, and the system repeats it.</param>
    public sealed record Key(bool IsModifier = false, bool IsRepeat = false) : InputEvent;

    /// <summary>Text was typed, pasted or confirmed in the input method.</summary>
    public sealed record Text(string Value) : InputEvent;

    /// <summary>The input method's unconfirmed text changed. It is empty once the composition is over.</summary>
    public sealed record Composition(string Value) : InputEvent;

    /// <summary>A key that edits text went down or repeated.</summary>
    public sealed record Edit(EditKey Which) : InputEvent;
}
