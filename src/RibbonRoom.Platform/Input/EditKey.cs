namespace RibbonRoom.Platform.Input;

/// <summary>The keys that a text field acts on.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
