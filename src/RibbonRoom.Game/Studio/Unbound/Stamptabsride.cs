using RibbonRoom.Game.Frame.Unbound;

namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>Slides the panel of the older strip to one of its slots.</summary>
public sealed class Stamptabsride : CurveSlider
{
    private const float FirstX = -630, Spacing = 140;

    private float _positon;

    /// <summary>A text that names no slot slides it to the last one asked for.</summary>
    public void SlideOut(string slot) => SlideToX(_positon = FirstX + Spacing * StripSlots.IndexOf(slot) ?? _positon);
}
