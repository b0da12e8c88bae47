namespace RibbonRoom.Game.Outfit;

/// <summary>An outfit as it is stored: one code for each slot, under the slot's name and a suffix.</summary>
public readonly record struct PartsSet(string Suffix)
{
    /// <summary>What the heroine is wearing.</summary>
    public static PartsSet AutoSet => new("Auto");

    /// <summary>A saved outfit. They are numbered from 1 without gaps.</summary>
    public static PartsSet MYSETSlot(int number) => new($"{number}");

    public string Key(PartsSlot slot) => $"{slot}{Suffix}";

    public Dictionary<PartsSlot, string> Read(PreferenceStore preferences)
    {
        var set = this;
        return PartsSlots.All.ToDictionary(slot => slot, slot => preferences.GetString(set.Key(slot)));
    }
}
