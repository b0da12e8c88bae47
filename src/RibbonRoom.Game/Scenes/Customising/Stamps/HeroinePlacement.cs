using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Keeps the heroine's place across the top menu, so that what was composed can be photographed.</summary>
internal sealed class HeroinePlacement : Component
{
    private (Vector2 Position, Vector2 Scale, float Angle)? _composed;
    private double _arrivesAt;

    public void RestorePlace()
    {
        _arrivesAt = World.Time + PinchInOut.GlideSeconds;
        if (_composed is var (position, scale, angle))
            PinchInOut.Glide(Owner, position, scale, angle);
        else
            Owner.Send(nameof(PinchInOut.Stampsize));
    }

    public void RememberPlace()
    {
        // A point on her way there is no place of the player's choosing.
        if (World.Time > _arrivesAt)
            _composed = (Owner.Position, Owner.Scale, Owner.Angle);
    }
}
