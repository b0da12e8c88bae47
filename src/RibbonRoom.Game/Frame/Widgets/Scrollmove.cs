namespace RibbonRoom.Game.Frame;

/// <summary>Sends a scroll view to a set position on request.</summary>
public sealed class Scrollmove(ScrollView myScrollRect, float position = 0) : Component
{
    public void Move() => myScrollRect.Position = position;
}
