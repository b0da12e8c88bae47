/*
 * Cuts an elliptical hole in the canvas's clip for each live spotlight, then fills the area once,
 * so the fill has to come after the loop.
 */
using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Fills a rectangle with its colour, except where its spotlights fall.</summary>
public sealed class DimmerRenderer(Box area, Spotlight[] spotlights) : Renderer
{
    public override Box Bounds => area;

    internal override void Draw(Brush brush, Rgba tint)
    {
        Matrix3x2.Invert(Owner.WorldMatrix, out var toLocal);
        foreach (var spotlight in spotlights)
        {
            var hole = spotlight.WorldArea.Transform(toLocal);
            if (!spotlight.IsLive || hole.IsEmpty)
                continue;
            // Radii of half each side turn the rectangle into an ellipse: a hole 4 by 2 gets radii
            // 2 and 1.
            using var shape = new SKRoundRect(hole.ToSkia(), hole.Size.X / 2, hole.Size.Y / 2);
            brush.Canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }
        brush.Fill(area, 0, tint);
    }
}
