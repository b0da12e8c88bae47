namespace RibbonRoom.Desktop.Launch;

/// <summary>
/// Shows a line in a box of the system's own, for a player who started the game from a launcher and has no terminal.
/// It needs no window and no video subsystem, and waits for the player to close it. At a terminal the line is already
/// before the player, and a box would only hold up the prompt, so it shows only where the errors go elsewhere.
/// </summary>
public static unsafe class MessageBox
{
    /// <summary>Set to anything but empty, this keeps the box away, as programs that start the game and read its line want.</summary>
    public const string Off = "RIBBONROOM_NO_MESSAGE_BOX";

    public static void Show(string line)
    {
        if (!Console.IsErrorRedirected || !HasDisplay() || Environment.GetEnvironmentVariable(Off) is { Length: > 0 })
            return;
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, line, null);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // The library that cannot load may be SDL itself; the terminal has the line all the same.
        }
    }

    // Without either, SDL has nowhere to show the box on Linux, and would only say so after trying.
    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
