namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Moves its object right as far as a panel has sunk, so that it leaves with the rest of the interface.</summary>
internal sealed class LeavesWithPanel(SceneObject panel) : Component
{
    protected override void OnLateUpdate() => Owner.AnchoredPosition = new(-panel.AnchoredPosition.Y, 0);
}
