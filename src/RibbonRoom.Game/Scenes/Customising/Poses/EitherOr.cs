namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Shows one object while a marker is active, and another while it is not.</summary>
internal sealed class EitherOr(SceneObject marker, SceneObject whileActive, SceneObject otherwise) : Component
{
    protected override void OnLateUpdate() => (whileActive.Active, otherwise.Active) = (marker.IsActive, !marker.IsActive);
}
