namespace RibbonRoom.Game.Crane;

/// <summary>Fills or empties its object's graphic by a proportion.</summary>
public sealed class CircleGauge : Component
{
    public void CircleUpdate(float proportion) => GraphUpdate(1 - proportion);

    public void GraphUpdate(float proportion) => Owner.Get<GraphicRenderer>().FillAmount = float.Clamp(proportion, 0, 1);
}
