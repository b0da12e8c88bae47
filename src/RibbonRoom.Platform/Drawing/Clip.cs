namespace RibbonRoom.Platform.Drawing;

/// <summary>Confines the drawing and the presses of everything below its object to a rectangle.</summary>
public sealed class Clip(Box area) : Component
{
    /// <summary>The rectangle, in its object's frame.</summary>
    public Box Area { get; set; } = area;

    internal Box WorldArea => Area.Transform(Owner.WorldMatrix);

    /// <summary>The part of the world in which an object can be seen and pressed.</summary>
    public static Box Over(SceneObject clipped) => clipped.Parent is not { } parent
        ? Box.Everywhere
        : Over(parent).Intersect(parent.Find<Clip>()?.WorldArea ?? Box.Everywhere);
}
