namespace RibbonRoom.Game.Frame;

/// <summary>The title's loader: it has the next scene ready in the background, and leaves once a language is chosen.</summary>
public sealed class LoadAsync : Component
{
    private SceneLoad _async = null!;
    private AudioSource _audioSource = null!;

    public required string SceneName { get; init; }

    /// <summary>The invitation to start, whose state machine is told when the next scene is ready.</summary>
    public required SceneObject TextObject { get; init; }

    /// <summary>The panel that slides in at the first touch, and its two buttons.</summary>
    public required SceneObject TextObj { get; init; }

    public required SceneObject Textja { get; init; }
    public required SceneObject Texten { get; init; }
    public required Renderer LoadWall { get; init; }

    public void Startja() => Run(StartScene(Languages.Japanese));

    public void Starten() => Run(StartScene(Languages.English));

    public void SetValue(float alpha) => LoadWall.Color = Rgba.White.WithAlpha(alpha);

    protected override void OnStart()
    {
        _audioSource = Owner.Add(new AudioSource(ResourcePaths.Sound("HP")));
        _async = World.Scenes.LoadInBackground(SceneName);
        Run(SceneChange.SlideInAtFirstTouch(TextObj));
        Run(InviteWhenReady());
    }

    private IEnumerable<Wait> InviteWhenReady()
    {
        yield return Wait.Until(() => _async.Progress >= SceneLoad.Ready);
        TextObject.Get<Animator>().SetBool("start");
    }

    private IEnumerable<Wait> StartScene(string language)
    {
        Preferences.Set(Languages.Key, language);
        _audioSource.Play();
        Textja.Get<BoxCollider>().Enabled = Texten.Get<BoxCollider>().Enabled = false;
        Owner.TweenValue(nameof(SetValue), 0, 1, 0.5f);
        yield return Wait.Seconds(1);
        Owner.Send(nameof(PrehubsTitleHeroine.End));
        World.Resources.ReleaseUnused();
        _async.AllowActivation = true;
    }
}
