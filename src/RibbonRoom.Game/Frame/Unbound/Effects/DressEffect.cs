namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Throws a few particles on request.</summary>
public sealed class DressEffect(ParticleEmitter Effect) : Component
{
    public void ChangeEffect() => Effect.Emit(5);
}
