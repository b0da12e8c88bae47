namespace RibbonRoom.Platform.Drawing;

/// <summary>Confines the drawing and the presses of everything below its object to a rectangle.</summary>
public sealed class Clip(Box area) : Component
{
    internal Box WorldArea => area.Transform(Owner.WorldMatrix);

    /// <summary>The part of the world in which an object can be seen and pressed.</summary>
    public static Box Over(SceneObject clipped) => clipped.Parent is not { } parent
        ? Box.Everywhere
        : Over(parent).Intersect(parent.Find<Clip>()?.WorldArea ?? Box.Everywhere);
}
