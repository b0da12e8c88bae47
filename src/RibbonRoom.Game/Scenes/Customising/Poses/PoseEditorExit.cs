using RibbonRoom.Game.Pose;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Closes the pose editor. If the freeze tab was switched off in there, where she cannot move, she is freed now.</summary>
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
