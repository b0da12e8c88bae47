namespace RibbonRoom.Game.Studio;

/// <summary>Greys one part of a palette figure while that figure is on the canvas.</summary>
public sealed class SVGColorChange : Component
{
    public void ColorDown() => Shade(0.6f);

    public void ColorUp() => Shade(1);

    private void Shade(float level)
    {
        var renderer = Owner.Get<Renderer>();
        renderer.Color = Rgba.Grey(level, renderer.Alpha);
    }
}
