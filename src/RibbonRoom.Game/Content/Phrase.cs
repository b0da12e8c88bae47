namespace RibbonRoom.Game.Content;

/// <summary>One text in both languages.</summary>
public sealed record Phrase(string Ja, string En)
{
    /// <summary>Japanese for "ja", and English for anything else.</summary>
    public string In(string language) => language == Languages.Japanese ? Ja : En;
}
