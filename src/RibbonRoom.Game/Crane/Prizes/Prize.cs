namespace RibbonRoom.Game.Crane;

/// <summary>The two kinds of thing that can be won.</summary>
public enum PrizeClass
{
    Dress,
    Stamp,
}

/// <summary>One colour of a part, or one stamp, that the crane game unlocks.</summary>
public sealed record Prize(PrizeClass Class, string Part, string Type, string Color)
{
    public string ItemKey => UnlockKey.ItemKey(Part, Type, Color);

    /// <summary>The resource paths of its graphic and, if it comes in two halves, of the second.</summary>
    public (string Main, string? Option) Graphics => Part switch
    {
        _ when Class == PrizeClass.Stamp => (ResourcePaths.Stamp(Type), null),
        nameof(PartsCategory.Bangs) => (Half(Part), Half(nameof(PartsSlot.Backhair))),
        nameof(PartsCategory.Shoulder) => (Half(nameof(PartsSlot.Leftshoulder)), Half(nameof(PartsSlot.Rightshoulder))),
        nameof(PartsCategory.Foot) => (Half("LeftFoot"), Half("RightFoot")),
        _ => (Half(Part), null),
    };

    public bool IsUnlocked(PreferenceStore preferences) => preferences.Has(UnlockKey.Of(ItemKey));

    private string Half(string slot) => ResourcePaths.Part(slot, Type + Color);
}
