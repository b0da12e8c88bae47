namespace RibbonRoom.Game.Frame;

/// <summary>The three scenes of the game.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string Customising = "Customising";
    public const string CraneGame = "CraneGame";
}
