/*
 * Scale and angle are each tracked by a whole-number field beside the object's own values, and
 * ScaleReset brings both back into agreement.
 */
namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Grows, shrinks and turns its object in steps.</summary>
public sealed class Scalechange : Component
{
    private const int Smallest = 1, Usual = 5, Largest = 10, TurnStep = 20;
    private const float ScaleStep = 0.4f;

    /// <summary>
    /// Counts scale steps from 1 to 10; step 5 stands for a scale of 5 * 0.4 = 2.
    /// </summary>
    private int _limit = Usual;
    private int _rotate;

    public void ScaleUp() => Grow(1);

    public void ScaleDown() => Grow(-1);

    public void ScaleRRoll() => Owner.WorldAngle = _rotate -= TurnStep;

    public void ScaleLRoll() => Owner.WorldAngle = _rotate += TurnStep;

    public void ScaleReset()
    {
        (_limit, _rotate) = (Usual, 0);
        (Owner.WorldPosition, Owner.Scale) = (new(-200), new(Usual * ScaleStep));
        Owner.WorldAngle = Owner.AngleX = Owner.AngleY = 0;
    }

    private void Grow(int steps)
    {
        // Refuses before anything changes, so count and scale move together.
        if (_limit + steps is < Smallest or > Largest)
            return;
        _limit += steps;
        Owner.Scale += new Vector2(steps * ScaleStep);
    }
}
