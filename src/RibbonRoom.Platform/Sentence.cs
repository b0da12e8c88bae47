namespace RibbonRoom.Platform;

/// <summary>How one sentence is set into another, as the lines that the game writes for the player join them.</summary>
public static class Sentence
{
    /// <summary>A sentence as it goes on after a colon. A name or an abbreviation keeps its capitals: "SDL", "OpenGL".</summary>
    public static string Continuing(string sentence) =>
        sentence is [var first, var second, ..] && char.IsUpper(first) && char.IsLower(second)
            ? char.ToLowerInvariant(first) + sentence[1..]
            : sentence;
}
