namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Moves its object along a curve. A new slide does not stop a running one; the one that ends last wins.</summary>
public abstract class CurveSlider : Component
{
    public float duration { get; init; } = 1;
    public Ease animCurve { get; init; } = Ease.Linear;

    /// <summary>Slides to a local position.</summary>
    protected void Slide(Vector2 target) => Run(Sliding(Owner.Position, target));

    /// <summary>Slides sideways to an anchored x.</summary>
    protected void SlideToX(float x) => Slide(Owner.Position with { X = Owner.Anchor.X + x });

    private IEnumerable<Wait> Sliding(Vector2 from, Vector2 target)
    {
        for (var start = World.Time; World.Time - start < duration;)
        {
            Owner.Position = Vector2.Lerp(from, target, animCurve.At((float)(World.Time - start) / duration));
            yield return Wait.Frame;
        }
        Owner.Position = target;
    }
}
