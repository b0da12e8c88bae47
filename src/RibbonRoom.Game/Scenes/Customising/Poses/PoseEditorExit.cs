using RibbonRoom.Game.Pose;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Closes the pose editor. She cannot move in there, so a freeze tab switched off meanwhile frees her now.</summary>
internal sealed class PoseEditorExit(EditStart editor) : Component
{
    public void Leave()
    {
        editor.EditEnd();
        if (!editor.Fixed)
            editor.PoseFixefalse();
        Owner.Active = false;
    }
}
