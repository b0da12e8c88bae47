using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Shows on the empty plate how near the next meal is, and makes a served one twinkle.</summary>
internal sealed class MealDial(time clock, SceneObject waiting, GraphicRenderer hand, SceneObject served) : Component
{
    protected override void OnLateUpdate()
    {
        (waiting.Active, served.Active) = (!clock.IsReady, clock.IsReady);
        hand.FillAmount = (float)clock.Startuptime / clock.UnlockTime;
    }
}
