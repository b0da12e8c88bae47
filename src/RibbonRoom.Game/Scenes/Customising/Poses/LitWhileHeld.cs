using RibbonRoom.Game.Pose;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Keeps a pose handle from fading under the player's finger.</summary>
internal sealed class LitWhileHeld : Component
{
    protected override void OnPress()
    {
        Owner.Send(nameof(PoseEdit.OFFColor));
        Owner.Send(nameof(PoseEdit.ONColor));
    }

    protected override void OnRelease() => Owner.Send(nameof(PoseEdit.FadeColor));
}
