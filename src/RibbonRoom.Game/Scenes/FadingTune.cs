namespace RibbonRoom.Game.Scenes.Title;

/// <summary>Lets the title's tune die away as the cover closes, so that it never meets the room's.</summary>
internal sealed class TitleTune(Renderer cover) : Component
{
    public const float Volume = 0.5f;

    private const float FadeSeconds = 0.8f;

    protected override void OnUpdate()
    {
        if (cover.Alpha > 0 && Owner.Get<AudioSource>() is { Volume: > 0 } tune)
            tune.Volume = float.Max(0, tune.Volume - Volume * World.DeltaTime / FadeSeconds);
    }
}
