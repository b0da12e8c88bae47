using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Outfit;

/// <summary>The 24 places of an outfit, in the order an outfit is held. The names are stored, and "Mouse" is the mouth.</summary>
public enum PartsSlot
{
    Accessorie, Accessorie2, Backhair, Bangs, Bangsline, Body, Face, Leftarm, Lefteye, Leftfoot, Leftknee, Leftshoulder,
    Leftitem, Mouse, Nose, Rightarm, Righteye, Rightfoot, Rightknee, Rightshoulder, Rightitem, BackAccessorie, Wall, Center,
}

/// <summary>What is known of each slot: its drawings, its place on a figure and its rank from front to back.</summary>
public static class PartsSlots
{
    /// <summary>The number of ranks, and so of sorting orders, that a figure takes up.</summary>
    public const int DepthCount = 15;

    public static IReadOnlyList<PartsSlot> All { get; } = Enum.GetValues<PartsSlot>();

    /// <summary>The 23 slots that are part of a figure: all but the wall.</summary>
    public static IReadOnlyList<PartsSlot> OnFigure { get; } = [.. All.Where(slot => slot != Wall)];

    extension(PartsSlot slot)
    {
        /// <summary>The rank from front to back, 0 to 14. The wall lies behind them all.</summary>
        public int PartsDepth => Row(slot).Depth;

        /// <summary>The folder that holds the slot's drawings.</summary>
        public string Folder => Row(slot).Folder;

        /// <summary>Where the part's pivot lies on a figure that stands at rest, in the frame of its rig.</summary>
        public Vector2 Pivot => Row(slot).Pivot * new Vector2(slot.MirrorOf is null ? 1 : -1, 1);

        /// <summary>For a slot on her right, the slot on her left whose drawings it mirrors.</summary>
        public PartsSlot? MirrorOf => slot switch
        {
            Rightarm => Leftarm,
            Righteye => Lefteye,
            Rightfoot => Leftfoot,
            Rightknee => Leftknee,
            Rightshoulder => Leftshoulder,
            Rightitem => Leftitem,
            _ => null,
        };
    }

    private static (int Depth, string Folder, Vector2 Pivot) Row(PartsSlot slot) => (slot.MirrorOf ?? slot) switch
    {
        Accessorie => (0, "Accessorie", new(0, 8)),
        Accessorie2 => (1, "Accessorie", new(0, 8)),
        Bangsline => (2, "Bangsline", new(0, 3.37f)),
        Bangs => (3, "Bangs", new(0, 3.31f)),
        Lefteye => (4, "Eye", new(1.872f, 4.846f)),
        Nose => (4, "Nose", new(0, 4.506f)),
        Mouse => (4, "Mouse", new(0, 3.981f)),
        Face => (5, "Face", new(0, 3.43f)),
        Body => (6, "Body", new(0, 0)),
        Center => (7, "Center", new(0, 2.417f)),
        Leftfoot => (8, "Foot", new(0.62f, 0.8f)),
        Leftknee => (9, "Knee", new(0.62f, 0.8f)),
        Leftitem => (10, "Item", new(3.367f, 1.75f)),
        Leftshoulder => (11, "Shoulder", new(0.36f, 3.16f)),
        Leftarm => (12, "Arm", new(0.36f, 3.16f)),
        BackAccessorie => (13, "BackAccessorie", new(0, 3.21f)),
        Backhair => (14, "Backhair", new(0, 8.75f)),
        _ => (DepthCount, "Wall", new(0, 0)),
    };
}
