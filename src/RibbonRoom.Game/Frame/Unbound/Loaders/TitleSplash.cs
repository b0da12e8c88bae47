namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Moves on to the wardrobe once it has been shown long enough and the device's own splash screen has gone.</summary>
public sealed class TitleSplash : Component
{
    private const float Seconds = 3.5f;

    protected override void OnStart() => Run(MoveOn(World.Time));

    private IEnumerable<Wait> MoveOn(double startTime)
    {
        yield return Wait.Until(() => !World.Device.IsSplashShowing && World.Time - startTime > Seconds);
        World.Scenes.Load(LegacyScenes.Wardrobe11);
    }
}
