namespace RibbonRoom.Game.Outfit;

/// <summary>An outfit as it is stored: one code for each slot, under the slot's name and a suffix.</summary>
public readonly record struct PartsSet(string Suffix)
{
    /// <summary>Numbers must stay below 21, since "Accessorie" + 21 is the key "Accessorie2" + 1.</summary>
    public const int MostSlots = 19;

    /// <summary>The first saved outfits are those of the stamp figures, and cannot be deleted.</summary>
    public const int StampSlots = 3;

    /// <summary>What the heroine is wearing.</summary>
    public static PartsSet AutoSet => new("Auto");

    /// <summary>A saved outfit. They are numbered from 1 without gaps.</summary>
    public static PartsSet MYSETSlot(int number) => new($"{number}");

    public static bool SlotExists(PreferenceStore preferences, int number) =>
        number is >= 1 and <= MostSlots && preferences.Has(MYSETSlot(number).Key(PartsSlot.Accessorie));

    public string Key(PartsSlot slot) => $"{slot}{Suffix}";

    public Dictionary<PartsSlot, string> Read(PreferenceStore preferences)
    {
        var set = this;
        return PartsSlots.All.ToDictionary(slot => slot, slot => preferences.GetString(set.Key(slot)));
    }

    public void Write(PreferenceStore preferences, IReadOnlyDictionary<PartsSlot, string> outfit)
    {
        foreach (var slot in PartsSlots.All)
            preferences.Set(Key(slot), outfit.GetValueOrDefault(slot, ""));
    }

    public void Delete(PreferenceStore preferences)
    {
        foreach (var slot in PartsSlots.All)
            preferences.Delete(Key(slot));
    }
}
