namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the photo mode's pose editor.</summary>
internal static class PoseEditorView
{
    public static void Build(Room room) => room.Heroine.Enliven();
}
