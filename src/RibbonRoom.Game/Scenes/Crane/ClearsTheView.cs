using RibbonRoom.Game.Crane;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Folds the open side panel away at a press that will start a round, so that it does not hide the prizes.</summary>
internal sealed class ClearsTheView(SceneObject master, GameUIHide panel) : Component
{
    protected override void OnPress()
    {
        if (panel.Mode && master.Get<CranePoints>().CRPoint > 0)
            panel.UIDown();
    }
}
