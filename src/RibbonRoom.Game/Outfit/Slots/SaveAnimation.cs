namespace RibbonRoom.Game.Outfit;

/// <summary>Shows and hides the panel that asks what to do with a saved outfit.</summary>
/// <param name="pieces">The panel's backdrop and its Save, Load and Cancel buttons.</param>
public sealed class SaveAnimation(params SceneObject[] pieces) : Component
{
    /// <summary>The bools of the panel's state machine.</summary>
    public const string In = "savein", Out = "Saveout";

    private bool _isClosing;

    public void SaveIN()
    {
        Show(true);
        Owner.Get<Animator>().SetBool(In);
    }

    public void SaveOUT()
    {
        // A second timer would hide the panel after it has been opened again.
        if (!_isClosing)
            Run(SaveOUTAnime());
    }

    private IEnumerable<Wait> SaveOUTAnime()
    {
        _isClosing = true;
        Owner.Get<Animator>().SetBool(Out);
        yield return Wait.Seconds(0.5f);
        Show(false);
    }

    private void Show(bool shown)
    {
        _isClosing = false;
        foreach (var piece in pieces)
            piece.Active = shown;
    }
}
