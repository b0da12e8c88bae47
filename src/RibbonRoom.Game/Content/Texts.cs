using System.Text.Json.Nodes;

namespace RibbonRoom.Game.Content;

/// <summary>Every text the player reads, by key. A key holds one line, or a list of lines, in each language.</summary>
public sealed class Texts
{
    public const string ResourcePath = "Texts";

    private readonly Dictionary<string, (string[] Ja, string[] En)> _texts = [];

    public Texts(IEnumerable<string> documents)
    {
        foreach (var (key, text) in documents.SelectMany(document => JsonNode.Parse(document)!.AsObject()))
            _texts.Add(key, (LinesOf(text![Languages.Japanese]), LinesOf(text[Languages.English])));
    }

    public IEnumerable<string> Keys => _texts.Keys;

    /// <summary>Japanese for "ja", and English for anything else.</summary>
    public IReadOnlyList<string> Lines(string key, string language) =>
        language == Languages.Japanese ? _texts[key].Ja : _texts[key].En;

    private static string[] LinesOf(JsonNode? text) =>
        text is JsonArray lines ? [.. lines.GetValues<string>()] : [text!.GetValue<string>()];
}
