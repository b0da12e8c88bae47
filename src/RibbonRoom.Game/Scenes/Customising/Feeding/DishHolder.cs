using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Takes the dish off the screen outside the top menu. It stays active there, so that a meal goes on.</summary>
internal sealed class DishHolder : Component
{
    /// <summary>Far enough to hide the dish wherever on the screen it is.</summary>
    public static readonly Vector2 Shown = new(0, -204), Away = Shown with { X = -1300 };

    public void Come() => Owner.SlideTo(Shown, 2 * DishImg.Seconds, Ease.OutQuart);

    public void Leave() => Owner.SlideTo(Away, 2 * DishImg.Seconds, Ease.InQuad);
}
