using System.Text.Json;
using System.Text.Json.Serialization;

namespace RibbonRoom.Game.Content;

/// <summary>Everything that can be worn or stamped, and how it is got: the source of lists, pools, prizes and ranks.</summary>
public sealed record Catalogue
{
    public const string ResourcePath = "Catalogue";

    /// <summary>How the game's data files are read.</summary>
    public static JsonSerializerOptions Json { get; } =
        new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    /// <summary>The light, main, shade and line values of each colour.</summary>
    public required IReadOnlyDictionary<string, string[]> Ramps { get; init; }

    /// <summary>The types of each folder of drawings, in the order of their list.</summary>
    public required IReadOnlyDictionary<string, CatalogueEntry[]> Parts { get; init; }

    public required IReadOnlyList<CatalogueEntry> Stamps { get; init; }

    /// <summary>A category without a rule draws all its free codes alike.</summary>
    public required IReadOnlyDictionary<PartsCategory, PoolRule> Pools { get; init; }

    public required IReadOnlyList<Preset> Presets { get; init; }

    public IReadOnlyList<CatalogueEntry> this[PartsCategory category] => Parts[category.Folder];

    /// <summary>The type that a worn code belongs to, or nothing for a code the catalogue does not know.</summary>
    public CatalogueEntry? Find(PartsCategory category, string code) =>
        this[category].FirstOrDefault(entry => entry.Codes.Contains(code));
}
