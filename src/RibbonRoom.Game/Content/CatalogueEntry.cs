namespace RibbonRoom.Game.Content;

/// <summary>The one way in which a type is got, with all its colours.</summary>
public enum Source
{
    Free,
    Crane,
    Rank,
}

/// <summary>One part type or stamp.</summary>
public sealed record CatalogueEntry(string Type)
{
    /// <summary>The empty colour shows the drawing as it is.</summary>
    public IReadOnlyList<string> Colors { get; init; } = [""];

    public Source Source { get; init; }

    /// <summary>The rank, from 1, that grants a type whose source is a rank-up.</summary>
    public int Rank { get; init; }

    public string? Theme { get; init; }

    /// <summary>For a pair worn far apart, the empty width on each side of the middle that its icon leaves out.</summary>
    public float IconGap { get; init; }

    /// <summary>The name of a stamp that a rank-up grants.</summary>
    public Phrase? Label { get; init; }

    public IEnumerable<string> Codes => Colors.Select(color => Type + color);
}
