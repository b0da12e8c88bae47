namespace RibbonRoom.Game.Studio;

/// <summary>Keeps the path of the instant photo until it is time to show it in its frame.</summary>
public sealed class Developing(SceneObject Developfream2048, SceneObject obj2048) : Component
{
    private string _path = "";

    /// <summary>Where the print says that its picture went.</summary>
    public SceneObject? SavedPath { get; init; }

    public void Pathsave(string pathed) => _path = pathed;

    public void Develop()
    {
        Developfream2048.Active = true;
        obj2048.Send(nameof(Developnow.Developing), _path);
        SavedPath?.Send(nameof(PathLabel.Show), _path);
    }
}
