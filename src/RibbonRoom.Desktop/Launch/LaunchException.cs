namespace RibbonRoom.Desktop.Launch;

/// <summary>The game cannot start, for a reason that the player can read and act on.</summary>
public sealed class LaunchException(string message) : Exception(message);
