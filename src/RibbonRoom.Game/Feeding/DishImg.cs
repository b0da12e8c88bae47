namespace RibbonRoom.Game.Feeding;

/// <summary>The plate, which slides off the screen while the dish is out.</summary>
public class DishImg : Component
{
    public const float Seconds = 0.2f;

    public static readonly Vector2 Place = new(150, -150), Away = new(-150, -150);

    public void DragHideON() => Owner.SlideTo(Away, Seconds);

    public void DragHideOFF() => Owner.SlideTo(Place, Seconds);
}
