namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Has a scene ready in the background, and goes there a second after a key or a touch.</summary>
public sealed class TitleLoadAsync(string SceneName) : Component
{
    protected override void OnStart() => Run(wait(World.Scenes.LoadInBackground(SceneName, replacesAll: true)));

    private IEnumerable<Wait> wait(SceneLoad load)
    {
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready && Input.AnyDown);
        yield return Wait.Seconds(1);
        load.AllowActivation = true;
    }
}
