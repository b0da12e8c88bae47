using RibbonRoom.Game.Tutorial;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Hears the dish for the heroine, so that a meal's end does not wake her in a tutorial or a frozen pose.</summary>
internal sealed class MealManners(SceneObject heroine, SceneObject tutorial, SceneObject poseFixed) : Component
{
    public void Canfalse() => heroine.Send(nameof(EventMotion.Canfalse));

    public void Cantrue()
    {
        if (tutorial.Find<Tutorialing>()?.IsRunning != true && poseFixed.Find<TabMove>()?.ON != true)
            heroine.Send(nameof(EventMotion.Cantrue));
    }
}
