/*
 * Moves the emitter to the pointer's world position before emitting, so the particle appears where
 * the press began.
 */
namespace RibbonRoom.Game.Frame;

/// <summary>Sparkles wherever the player presses.</summary>
public sealed class TapEffect(ParticleEmitter tapEffect) : Component
{
    protected override void OnUpdate()
    {
        if (!Input.PointerDown)
            return;
        tapEffect.Owner.WorldPosition = World.Pointer.WorldPosition;
        tapEffect.Emit(1);
    }
}
