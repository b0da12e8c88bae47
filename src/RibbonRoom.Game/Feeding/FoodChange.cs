/*
 * Loads the stamp graphic named by a food, or by the empty plate, and fades it in through a tween
 * that calls ValueChange by name.
 */
namespace RibbonRoom.Game.Feeding;

/// <summary>The picture on the dish, which fades in whenever it changes.</summary>
public sealed class FoodChange(GraphicRenderer svgRenderer) : Component
{
    public void Change(string food)
    {
        svgRenderer.Graphic = Load<Graphic>(ResourcePaths.Stamp(food));
        // Starts from clear, so the new picture does not keep the alpha of the last one.
        ValueChange(0);
        Owner.TweenValue(nameof(ValueChange), 0, 1, 0.4f);
    }

    public void FoodON(string food) => Change(food);

    public void TitleChange(string food) => Change(food);

    public void Non() => Change(time.FoodNon);

    public void ValueChange(float alpha) => svgRenderer.Color = Rgba.White.WithAlpha(alpha);
}
