using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Something that can be drawn about a pivot at (0, 0). It never changes, so it can be shared freely.</summary>
public abstract class Graphic(Box bounds)
{
    /// <summary>Pixels of a source file to one unit.</summary>
    public const float PixelsPerUnit = 100;

    public Box Bounds => bounds;

    /// <summary>Draws in the frame of its units, only inside a shape if one is given.</summary>
    internal abstract void Draw(Brush brush, Rgba tint, SKPath? within = null);
}
