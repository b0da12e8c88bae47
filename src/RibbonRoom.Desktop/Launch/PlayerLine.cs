namespace RibbonRoom.Desktop.Launch;

/// <summary>A line for the player, as the game says it in its own name: "Ribbon Room: there is no audio device…".</summary>
internal static class PlayerLine
{
    public static string Of(string message) => $"{GlWindow.Title}: {Sentence.Continuing(message.ReplaceLineEndings(" ").Trim())}";
}
