namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Turns the crane scene's changer, which otherwise reloads that scene, toward the room.</summary>
internal sealed class WayHome : Component
{
    public void BackToRoom()
    {
        var changer = Owner.Get<SceneChange>();
        changer.NextSceneName = SceneNames.Customising;
        changer.SceneCall();
    }
}
