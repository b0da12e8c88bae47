namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Drives its object round in a circle.</summary>
public sealed class test : Component
{
    protected override void OnUpdate()
    {
        Owner.Translate(new(0, 10));
        Owner.Angle -= float.Pi;
    }
}
