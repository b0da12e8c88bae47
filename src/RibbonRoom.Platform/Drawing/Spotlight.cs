namespace RibbonRoom.Platform.Drawing;

/// <summary>A round hole about its object's pivot, in the dimmers that name it. It draws nothing itself.</summary>
public sealed class Spotlight(float radius) : Component
{
    /// <summary>The square that holds the hole, in the world.</summary>
    public Box WorldArea => Box.Around(Owner.WorldPosition, Vector2.Abs(2 * radius * Owner.WorldScale));
}
