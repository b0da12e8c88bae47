namespace RibbonRoom.Platform.Drawing;

/// <summary>Fills a rectangle with its colour: covers, dimmers, bars and plain panels.</summary>
public sealed class BlockRenderer(Box area) : Renderer
{
    public Box Area { get; set; } = area;
    public float CornerRadius { get; init; }

    public override Box Bounds => Area;

    internal override void Draw(Brush brush, Rgba tint) => brush.Fill(Area, CornerRadius, tint);
}
