using RibbonRoom.Game;

namespace RibbonRoom.Desktop.Launch;

/// <summary>
/// What the command line asks for. Without a window size, in points, the window fits itself to the display. Unless
/// verbose, the log keeps to what concerns the player and leaves out the lines that trace the game for its developers.
/// </summary>
public sealed record LaunchOptions(
    string DataFolder, string StorageRoot, Vector2? WindowSize, GameSettings Settings, bool IsVerbose = false);
