/*
 * Incoming messages are matched by name to a slot, and the type they carry replaces the slot's
 * former one.
 */
using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Keeps one type name for each of 16 slots, told by "Summary" and the slot's name.</summary>
public sealed class SummaryDressup : Component, IMessageFamily
{
    /// <summary>
    /// Built once from the slot names, so "SummaryBangs" leads to Bangs.
    /// </summary>
    private static readonly Dictionary<string, PartsSlot> Messages = new[]
    {
        Accessorie, Bangs, Body, Face, Leftarm, Lefteye, Leftfoot, Leftshoulder, Mouse, Nose, Rightarm, Righteye, Rightfoot,
        Rightshoulder, BackAccessorie, Wall,
    }.ToDictionary(slot => $"Summary{slot}");

    private readonly Dictionary<PartsSlot, string> _types = [];

    public IReadOnlyDictionary<PartsSlot, string> Types => _types;

    bool IMessageFamily.Answers(string name) => Messages.ContainsKey(name);

    void IMessageFamily.Receive(string name, object? argument)
    {
        // An argument that is null or not a string leaves the earlier type in place.
        if (argument is string type)
            _types[Messages[name]] = type;
    }
}
