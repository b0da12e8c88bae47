namespace RibbonRoom.Game.Feeding;

/// <summary>What one rank grants: part types, each through the slot that stands for its category, and a stamp.</summary>
public sealed record RankGift(IReadOnlyList<(PartsSlot Slot, string Type)> Parts, CatalogueEntry? Stamp)
{
    /// <summary>The gifts of all ranks, from the first. They are of the categories that she rates.</summary>
    public static RankGift[] AllIn(Catalogue catalogue)
    {
        var parts = LikingScore.Rated
            .SelectMany(category => catalogue[category], (category, entry) => (Slot: category.Slots[0], entry))
            .ToLookup(part => part.entry.Rank, part => (part.Slot, part.entry.Type));
        var topRank = parts.Select(rank => rank.Key).Concat(catalogue.Stamps.Select(stamp => stamp.Rank)).Max();
        return
        [
            .. Enumerable.Range(1, topRank)
                .Select(rank => new RankGift([.. parts[rank]], catalogue.Stamps.SingleOrDefault(stamp => stamp.Rank == rank))),
        ];
    }
}
