namespace RibbonRoom.Game.Content;

/// <summary>How a category's random pool is weighted, so that parts drawn one by one still go together.</summary>
public sealed record PoolRule
{
    /// <summary>The colours that are drawn; unless set, all of them.</summary>
    public IReadOnlyList<string>? Colors { get; init; }

    /// <summary>The code that adds nothing to an outfit.</summary>
    public string Plain { get; init; } = PartsCode.Non;

    /// <summary>The share of the draws that give the plain code.</summary>
    public float PlainShare { get; init; }

    public bool Allows(string color) => color == "" || Colors?.Contains(color) != false;
}
