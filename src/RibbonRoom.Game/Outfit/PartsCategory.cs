using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Outfit;

/// <summary>The 16 lists from which parts are chosen.</summary>
public enum PartsCategory
{
    Accessorie, Accessorie2, Bangs, Bangsline, Body, Face, Arm, Eye, Foot, Shoulder, Mouse, Nose, Leftitem, Rightitem,
    BackAccessorie, Wall,
}

/// <summary>Which slots each category dresses.</summary>
public static class PartsCategories
{
    public static IReadOnlyList<PartsCategory> All { get; } = Enum.GetValues<PartsCategory>();

    extension(PartsCategory category)
    {
        /// <summary>The slots that a choice goes to, in order. The code of the first stands for the category.</summary>
        public IReadOnlyList<PartsSlot> Slots => category switch
        {
            PartsCategory.Bangs => [Bangs, Backhair],
            PartsCategory.Arm => [Leftarm, Rightarm, Leftknee, Rightknee, Center],
            PartsCategory.Eye => [Lefteye, Righteye],
            PartsCategory.Foot => [Leftfoot, Rightfoot],
            PartsCategory.Shoulder => [Leftshoulder, Rightshoulder],
            _ => [Enum.Parse<PartsSlot>($"{category}")],
        };

        public string Folder => category.Slots[0].Folder;
    }

    /// <summary>The name under which a slot or category keeps its graphics and unlocks: both accessories share theirs.</summary>
    public static string SharedName(string name) => name == nameof(Accessorie2) ? nameof(Accessorie) : name;
}
