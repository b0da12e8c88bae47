namespace RibbonRoom.Game.Frame;

/// <summary>Removes its object a second after it starts.</summary>
public sealed class Break1 : Component
{
    protected override void OnStart() => After(1, Owner.Destroy);
}
