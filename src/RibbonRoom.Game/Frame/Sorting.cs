namespace RibbonRoom.Game.Frame;

/// <summary>The game's sorting layers, back to front.</summary>
public static class Sorting
{
    public const string Backdrop = "Backdrop";
    public const string Wall = "Wall";

    /// <summary>Figures and stamps, in one order.</summary>
    public const string HeroineStamp = "HeroineStamp";

    /// <summary>The front of the picture: weather and sparkles.</summary>
    public const string Weather = "Weather";

    /// <summary>The back of the interface: selection frames and pose handles.</summary>
    public const string Guides = "Guides";

    public const string UI = "UI";

    /// <summary>The small figures of the stamp palette.</summary>
    public const string Stamp = "Stamp";

    public const string Popup = "Popup";
    public const string Tutorial = "Tutorial";
    public const string Cover = "Cover";

    public static SortingLayers Layers { get; } =
        new([Backdrop, Wall, HeroineStamp, Weather], [Guides, UI, Stamp, Popup, Tutorial, Cover]);
}
