namespace RibbonRoom.Game.Scenes;

/// <summary>Lets a scene's tune die away as the cover closes, so that it is not cut off and never meets the next one.</summary>
/// <param name="cover">The scene's white cover.</param>
/// <param name="seconds">How long the scene lasts, at least, once its cover has begun to close.</param>
internal sealed class FadingTune(Renderer cover, float seconds) : Component
{
    private float _coverAlpha = 1;
    private float? _fadePerSecond;

    protected override void OnUpdate()
    {
        var tune = Owner.Get<AudioSource>();
        if (cover.Alpha > _coverAlpha)
            _fadePerSecond ??= tune.Volume / seconds;
        _coverAlpha = cover.Alpha;
        if (_fadePerSecond is { } fade)
            tune.Volume = float.Max(0, tune.Volume - fade * World.DeltaTime);
    }
}
