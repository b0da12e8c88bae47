namespace RibbonRoom.Game.Scenes;

// What makes a figure move of her own accord.
internal sealed partial class Figure
{
    private const float QuietSeconds = 8;

    /// <summary>Gives her the start, idle and tap motions. Idling waits for <see cref="EventMotion.boolchange"/>.</summary>
    public EventMotion Enliven(bool isOnTitle = false) => Root.Add(new EventMotion
    {
        heroinebj = Model,
        StartMotion = _motions.Named(MotionUse.Start),
        RandumMotion = _motions.Named(MotionUse.Idle),
        TapMotion = _motions.Named(MotionUse.Tap),
        Motiontime = QuietSeconds,
        audioSource = Root.Add(new SceneObject("Voice")).Add(Kit.Sound("Giggle")),
        TitleHeroine = isOnTitle,
    });
}
