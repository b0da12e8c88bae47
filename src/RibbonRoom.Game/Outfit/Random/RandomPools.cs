namespace RibbonRoom.Game.Outfit;

/// <summary>Makes the pools of codes that random outfits are drawn from.</summary>
public static class RandomPools
{
    /// <summary>The free codes of a category, weighted by the catalogue's rule. The first is the one she starts in.</summary>
    public static List<string> Pool(this Catalogue catalogue, PartsCategory category)
    {
        var rule = catalogue.Pools.GetValueOrDefault(category) ?? new();
        var codes = catalogue[category]
            .Where(entry => entry.Source == Source.Free)
            .SelectMany(entry => entry.Colors.Where(rule.Allows).Select(color => entry.Type + color))
            .Where(code => code != rule.Plain)
            .ToList();
        var plain = Enumerable.Repeat(rule.Plain, (int)float.Round(codes.Count * rule.PlainShare / (1 - rule.PlainShare)));
        return [FirstRunOutfits.Worn[category.Slots[0]], .. codes, .. plain];
    }
}
