namespace RibbonRoom.Platform.Drawing;

/// <summary>A component that draws, with a tint and a place in the drawing order.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the tint of the parent's renderer applies too, as for the label on a button.</summary>
    public bool InheritsTint { get; set; }

    /// <summary>Unless set, the layer of the nearest object above that names one.</summary>
    public string? SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The box around what is drawn, in the object's frame.</summary>
    public abstract Box Bounds { get; }

    internal Rgba Tint => InheritsTint && Owner.Parent?.Find<Renderer>() is { } above ? Color * above.Tint : Color;

    /// <summary>Draws in the object's frame.</summary>
    internal abstract void Draw(Brush brush, Rgba tint);
}
