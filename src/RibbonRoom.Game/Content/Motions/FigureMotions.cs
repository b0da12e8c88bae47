using System.Text.Json;

namespace RibbonRoom.Game.Content;

/// <summary>Every motion of a figure, read from the motion files. Each is started by the bool of its name.</summary>
public sealed class FigureMotions
{
    public const string ResourcePath = "Motions";

    /// <summary>The loops that a figure can start in, and comes back to after any other motion.</summary>
    public const string Idle = "Idle", Walk = "Walk", Ride = "Ride";

    /// <summary>No first motion: the figure holds whatever pose it is given.</summary>
    public const string? Still = null;

    private readonly Dictionary<string, MotionScript> _scripts;

    public FigureMotions(IEnumerable<string> documents)
    {
        _scripts = documents
            .SelectMany(document => JsonSerializer.Deserialize<Dictionary<string, MotionScript>>(document, Catalogue.Json)!)
            .OrderBy(script => script.Key, StringComparer.Ordinal)
            .ToDictionary();
        All = [.. _scripts.Select(script => script.Value.Compile(script.Key))];
    }

    public IReadOnlyList<Motion> All { get; }

    public string[] Named(MotionUse use) => [.. _scripts.Where(script => script.Value.Use == use).Select(script => script.Key)];
}
