namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Switches objects off once they have had the scene's first two frames to start in.</summary>
internal sealed class HideAtStart(params SceneObject[] objects) : Component
{
    protected override void OnStart() => Run(Hide());

    private IEnumerable<Wait> Hide()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        foreach (var each in objects)
            each.Active = false;
    }
}
