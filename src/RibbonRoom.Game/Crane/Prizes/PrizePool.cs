namespace RibbonRoom.Game.Crane;

/// <summary>The prizes that are still to be won, and which of them lie in the slots of the stage.</summary>
public sealed class PrizePool
{
    private readonly List<Prize> _candidates = [];

    public int Count => _candidates.Count;

    public void Add(Prize candidate) => _candidates.Add(candidate);

    /// <summary>Drops the candidates that are unlocked already.</summary>
    public void RewardsRoad(PreferenceStore preferences) => _candidates.RemoveAll(prize => prize.IsUnlocked(preferences));

    public int CountUnlocked(PreferenceStore preferences) => _candidates.Count(prize => prize.IsUnlocked(preferences));

    /// <summary>Gives each slot another candidate, as long as there are any, and stores the choice.</summary>
    public Prize?[] Draw(int slots, Random random, PreferenceStore preferences)
    {
        var shuffled = _candidates.ToArray();
        random.Shuffle(shuffled);
        var pickup = new Prize?[slots];
        foreach (var (slot, prize) in shuffled.Take(slots).Index())
        {
            pickup[slot] = prize;
            preferences.Set(CraneKeys.RewardsSlot(slot), prize.ItemKey);
        }
        return pickup;
    }

    /// <summary>The stored prizes. A slot that names no candidate, or repeats an earlier slot, is empty like a won one.</summary>
    public Prize?[] Restore(int slots, PreferenceStore preferences)
    {
        var pickup = new Prize?[slots];
        for (var slot = 0; slot < slots; slot++)
        {
            var itemKey = preferences.GetString(CraneKeys.RewardsSlot(slot));
            var prize = _candidates.Find(candidate => candidate.ItemKey == itemKey);
            pickup[slot] = pickup.Contains(prize) ? null : prize;
        }
        return pickup;
    }
}
