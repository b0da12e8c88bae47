namespace RibbonRoom.Platform.Drawing;

/// <summary>Frames its object's unit square with a line that stays as thick however the object is stretched.</summary>
/// <param name="thickness">The width of the line in world units.</param>
public sealed class FrameRenderer(float thickness) : Renderer
{
    private const float Veil = 0.15f;

    public override Box Bounds => Box.OfSize(1, 1);

    internal override void Draw(Brush brush, Rgba tint)
    {
        var size = Vector2.Abs(Owner.WorldScale);
        var (area, radius) = (Box.Around(default, size), 4 * thickness);
        brush.Canvas.Scale(1 / size.X, 1 / size.Y);
        brush.Fill(area, radius, tint.WithAlpha(Veil * tint.A));
        brush.Canvas.DrawRoundRect(area.ToSkia(), radius, radius, brush.Solid(Rgba.White.WithAlpha(tint.A), 2 * thickness));
        brush.Canvas.DrawRoundRect(area.ToSkia(), radius, radius, brush.Solid(tint, thickness));
    }
}
