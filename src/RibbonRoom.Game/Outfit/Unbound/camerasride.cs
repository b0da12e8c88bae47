using RibbonRoom.Game.Frame.Unbound;
using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Slides a panel sideways to the stop of a part. A name without a stop slides to the stop before.</summary>
public sealed class camerasride : CurveSlider
{
    private const float FirstStop = -1050, Spacing = 140;

    private static readonly PartsSlot[] Stops =
    [
        Righteye, Lefteye, Rightshoulder, Leftshoulder, Nose, Accessorie, Bangs, Body, Rightfoot, Leftfoot, Mouse, Face,
        Rightarm, Leftarm, BackAccessorie, Wall,
    ];

    /// <summary>The anchored x of the latest stop.</summary>
    public float positon { get; set; }

    public void SlideOut(string Parts)
    {
        var name = Parts == nameof(Backhair) ? nameof(Mouse) : Parts;
        if (Array.FindIndex(Stops, slot => $"{slot}" == name) is >= 0 and var stop)
            positon = FirstStop + stop * Spacing;
        SlideToX(positon);
    }
}
