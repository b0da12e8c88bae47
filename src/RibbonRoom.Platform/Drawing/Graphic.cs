namespace RibbonRoom.Platform.Drawing;

/// <summary>Something that can be drawn about a pivot at (0, 0). It never changes, so it can be shared freely.</summary>
public abstract class Graphic(Box bounds)
{
    /// <summary>Pixels of a source file to one unit.</summary>
    public const float PixelsPerUnit = 100;

    public Box Bounds => bounds;

    internal abstract void Draw(Brush brush, Rgba tint);
}
