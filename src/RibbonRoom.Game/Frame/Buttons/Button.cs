namespace RibbonRoom.Game.Frame;

/// <summary>Jolts its object's scale on request.</summary>
public sealed class Button(float x, float y, float time) : Component
{
    public void Move() => Owner.PunchScale(new(x, y), time);
}
