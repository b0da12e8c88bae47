/*
 * Fades a white cover in, loads the next scene in the background and activates it once it is
 * ready. SceneCall and Loadscene both ask TryLeave first, then run StartScene. The old scene stays
 * loaded until the new scene's own changer unloads it in OnStart, which then acts on NowScene.
 */
namespace RibbonRoom.Game.Frame;

/// <summary>Leaves a scene behind a white cover, once, and clears away the scene before when its own starts.</summary>
public sealed class SceneChange : Component
{
    /// <summary>What the changer does at the start: waits for a touch, passes on, uncovers, or stays covered.</summary>
    public const string AwaitsTouch = "0", PassesOn = "1", Uncovers = "2", StaysCovered = "3";

    private bool _isLeaving;

    public required string NowScene { get; init; }
    public required string NextSceneName { get; set; }
    public required Renderer LoadWall { get; init; }

    /// <summary>The panel that slides in at the first touch.</summary>
    public SceneObject? TextObj { get; init; }

    public static IEnumerable<Wait> SlideInAtFirstTouch(SceneObject panel)
    {
        yield return Wait.Until(() => panel.World.Input.AnyDown);
        panel.SlideTo(Vector2.Zero, 0.3f, Ease.OutQuart);
    }

    public void TitleLoadja() => LeaveTitle(Languages.Japanese);

    public void TitleLoaden() => LeaveTitle(Languages.English);

    /// <summary>Leaves slowly, and takes every press meanwhile.</summary>
    public void SceneCall()
    {
        if (TryLeave(coverSeconds: 0.5f))
            Run(StartRall());
    }

    public void Loadscene()
    {
        if (TryLeave(coverSeconds: 0.2f))
            Run(StartScene(afterLoad: 0.2f));
    }

    public void CurtainOpen() => Owner.TweenValue(nameof(SetValue1), 1, 0, 0.5f);

    public void SetValue1(float alpha) => LoadWall.Color = Rgba.White.WithAlpha(alpha);

    protected override void OnStart()
    {
        // The pattern needs at least two loaded scenes, so a scene that started alone is not
        // unloaded; with Title and then CraneGame loaded, Title goes.
        if (World.Scenes.Loaded is [{ Name: SceneNames.Title or SceneNames.Customising or SceneNames.CraneGame } before, _, ..])
            World.Scenes.Unload(before.Name);
        if (NowScene == AwaitsTouch && TextObj is not null)
            Run(SlideInAtFirstTouch(TextObj));
        if (NowScene is PassesOn or Uncovers)
            Owner.TweenValue(nameof(SetValue1), 1, 0, 0.5f, delay: 0.01f);
        if (NowScene == PassesOn)
            Loadscene();
    }

    private void LeaveTitle(string language)
    {
        Preferences.Set(Languages.Key, language);
        SceneCall();
    }

    /// <summary>
    /// Lets only the first caller through: _isLeaving is never reset, so later calls neither
    /// restart the cover nor load again.
    /// </summary>
    private bool TryLeave(float coverSeconds)
    {
        if (_isLeaving)
            return false;
        Owner.TweenValue(nameof(SetValue1), 0, 1, coverSeconds);
        return _isLeaving = true;
    }

    private IEnumerable<Wait> StartRall()
    {
        Owner.Get<BoxCollider>().Enabled = true;
        // One second outlasts the 0.5-second cover, so loading begins behind full white.
        yield return Wait.Seconds(1);
        yield return Wait.For(StartScene(afterLoad: 0));
    }

    /// <summary>
    /// Holds the loaded scene back for afterLoad seconds. Loadscene passes 0.2, the length of its
    /// fade, so that even an instant load leaves the cover time to close.
    /// </summary>
    private IEnumerable<Wait> StartScene(float afterLoad)
    {
        var load = World.Scenes.LoadInBackground(NextSceneName);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        yield return Wait.Seconds(afterLoad);
        load.AllowActivation = true;
    }
}
