namespace RibbonRoom.Platform.Drawing;

/// <summary>A round hole about its object's pivot, in the dimmers that name it. It draws nothing itself.</summary>
public sealed class Spotlight(float radius) : Component
{
    internal Box WorldArea => Box.Around(Owner.WorldPosition, Vector2.Abs(2 * radius * Owner.WorldScale));
}
