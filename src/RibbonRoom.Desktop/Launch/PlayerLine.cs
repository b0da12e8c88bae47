namespace RibbonRoom.Desktop.Launch;

/// <summary>A line for the player, as the game says it in its own name: "Ribbon Room: there is no audio device…".</summary>
internal static class PlayerLine
{
    public static string Of(string message) => $"{GlWindow.Title}: {Continuing(message.ReplaceLineEndings(" ").Trim())}";

    /// <summary>A sentence as it goes on after a colon. A name or an abbreviation keeps its capitals: "SDL", "OpenGL".</summary>
    public static string Continuing(string sentence) =>
        sentence is [var first, var second, ..] && char.IsUpper(first) && char.IsLower(second)
            ? char.ToLowerInvariant(first) + sentence[1..]
            : sentence;
}
