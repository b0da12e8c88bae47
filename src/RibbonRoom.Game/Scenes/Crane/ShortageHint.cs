using RibbonRoom.Game.Crane;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Lets the warning balloon name what is missing: plays while a chocolate can buy them, else chocolates.</summary>
internal sealed class ShortageHint(CranePoints points, SceneObject noPlays, SceneObject noChocolate) : Component
{
    protected override void OnUpdate()
    {
        // The words stay as they are while the balloon is open.
        if (Owner.Scale.Y == 0)
            (noPlays.Active, noChocolate.Active) = (points.ADPoint > 0, points.ADPoint <= 0);
    }
}
