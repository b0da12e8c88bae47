namespace RibbonRoom.Game.Outfit;

/// <summary>Dresses the heroine from the autosave at the end of the scene's first frame, when everything has started.</summary>
public sealed class Autostartload(IReadOnlyDictionary<PartsSlot, SceneObject> parts) : Component
{
    /// <summary>Whether this is the crane scene, where the outfit is only shown.</summary>
    public bool GameMode { get; init; }

    /// <summary>The editor's canvas and its random view. Both are hidden once they have started.</summary>
    public SceneObject? DressUpCanvas { get; init; }

    public SceneObject? SET { get; init; }

    protected override void OnStart() => Run(GameMode ? WaitStartGame() : WaitStart());

    private IEnumerable<Wait> WaitStart()
    {
        yield return Wait.EndOfFrame;
        PartsSet.AutoSet.Read(Preferences).Wear(parts, DressUpCanvas, tellsBackhair: false);
        Run(ObjFalse());
    }

    private IEnumerable<Wait> ObjFalse()
    {
        yield return Wait.EndOfFrame;
        SET?.Active = false;
        DressUpCanvas?.Active = false;
    }

    private IEnumerable<Wait> WaitStartGame()
    {
        yield return Wait.EndOfFrame;
        PartsSet.AutoSet.Read(Preferences).SendTo(parts, nameof(changeWork.changeonly));
    }
}
