namespace RibbonRoom.Game.Content;

/// <summary>A ready-made outfit of free parts. A category that it does not name is left empty.</summary>
public sealed record Preset(string Name, IReadOnlyDictionary<PartsCategory, string> Parts)
{
    public Dictionary<PartsSlot, string> Outfit => Outfits.Of(category => Parts.GetValueOrDefault(category, PartsCode.Non));
}
