namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Keeps a ring and a hand on the marked control, since the marker itself is seen only in flashes.</summary>
/// <param name="sign">The ring and the hand, which is drawn pointing up at the pivot.</param>
internal sealed class PointingHand(SceneObject sign) : Component
{
    /// <summary>The hand comes from the side of this world point, which keeps it on the screen and off her face.</summary>
    private static readonly Vector2 Wrist = new(6, -3);

    public void OnChange()
    {
        var reach = Owner.WorldPosition - Wrist;
        sign.WorldPosition = Owner.WorldPosition;
        sign.Angle = float.RadiansToDegrees(float.Atan2(-reach.X, reach.Y));
        sign.Active = true;
        sign.ScaleFrom(new(1.8f), 0.3f);
    }

    public void OffChange() => sign.Active = false;
}
