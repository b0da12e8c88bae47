/*
 * Moves, turns and scales the drag target by one step per call, and puts the heroine in her place
 * for a mode. The step methods and StampReset work on map, which is the heroine while nothing else
 * is picked up; Stampsize, Titlesize and DressUpsize work on Owner, whatever map is. Each step
 * computes its goal from the value the object has at that moment, so a call made during a running
 * tween adds to the partly reached value.
 */
namespace RibbonRoom.Game.Studio;

// The step buttons, and the heroine's place in each mode.
public sealed partial class PinchInOut
{
    public const float GlideSeconds = 0.5f;

    private const float StepSeconds = 0.15f;
    private const float TurnStep = 5;
    private const float ZoomStep = 0.1f;
    private const float StampScale = 1.7f;

    /// <summary>Where things stand on the stamp canvas until they are moved.</summary>
    public static Vector2 StampPlace => new(0, -4.8f);

    public static Vector2 TitlePlace => new(0, -6.1f);
    public static Vector2 TitleScale => new(2.1f);

    public static void Glide(SceneObject item, Vector2 position, Vector2 scale, float angle)
    {
        item.MoveTo(position, GlideSeconds, Ease.InOutCubic);
        item.ScaleTo(scale, GlideSeconds, Ease.InOutCubic);
        item.RotateTo(angle, GlideSeconds, Ease.InOutCubic);
    }

    public void StampRrall() => Turn(-TurnStep);

    public void StampLrall() => Turn(TurnStep);

    public void StampRight() => Nudge(Vector2.UnitX);

    public void StampLeft() => Nudge(-Vector2.UnitX);

    public void StampUp() => Nudge(Vector2.UnitY);

    public void StampDown() => Nudge(-Vector2.UnitY);

    public void StampZoomin()
    {
        // Only X is tested, and before the step, so a scale of 4.95 still grows to 5.05.
        if (map.Scale.X < vMax)
            Zoom(ZoomStep);
    }

    public void StampZoomout()
    {
        if (map.Scale.X > vMin)
            Zoom(-ZoomStep);
    }

    public void StampReset() => Glide(map, StampPlace, new(StampScale), 0);

    public void Stampsize() => Glide(Owner, StampPlace, new(StampScale), 0);

    public void Titlesize() => StandAt(TitlePlace, TitleScale);

    public void DressUpsize() => StandAt(new(0, -2), new(1.9f));

    private void Turn(float degrees) => map.RotateTo(map.Angle + degrees, StepSeconds, Ease.OutQuint);

    private void Nudge(Vector2 step) => map.MoveTo(map.WorldPosition + step, StepSeconds, Ease.OutQuint);

    private void Zoom(float step) => map.ScaleTo(map.Scale + new Vector2(step), StepSeconds, Ease.InOutCubic);

    /// <summary>
    /// Sets place and scale at once, where Stampsize glides there over half a second.
    /// </summary>
    private void StandAt(Vector2 position, Vector2 scale)
    {
        // A glide that the last mode began would carry her off again.
        foreach (var kind in (TweenKind[])[TweenKind.Move, TweenKind.Scale, TweenKind.Rotate])
            Owner.StopTweens(kind);
        (Owner.WorldPosition, Owner.Scale) = (position, scale);
        SetAngles(0, 0);
    }
}
