namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>A panel that slides between two local positions.</summary>
public class PanelSlider(Vector2 inPosition, Vector2 outPosition) : CurveSlider
{
    public void SlideIn() => Slide(inPosition);

    public void SlideOut() => Slide(outPosition);
}

/// <summary>A second panel slider, so that one object can carry two that are told apart.</summary>
public sealed class PanelSliderBK(Vector2 inPosition, Vector2 outPosition) : PanelSlider(inPosition, outPosition);
