using RibbonRoom.Game.Tutorial;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>While the first greeting is due, keeps the controls out of the intro: they come in when she has spoken.</summary>
internal sealed class GreetingFirst(SceneObject hideButton, SceneObject[] entering) : Component
{
    protected override void OnStart()
    {
        if (Preferences.Has(TutorialDoneKey.In(TutorialDoneKey.Title, World.Language)))
            return;
        foreach (var controls in entering)
            controls.Get<Animator>().Enabled = false;
        hideButton.Send(nameof(UIDown.TutorialHide));
    }
}
