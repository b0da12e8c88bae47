namespace RibbonRoom.Game.Studio;

/// <summary>The line between two fingers, from which a gesture's scale and turn are read.</summary>
public readonly record struct FingerPair(Vector2 Line)
{
    /// <summary>The fewest screen pixels from which a distance and a direction can be told.</summary>
    private const float LeastDistance = 10;

    public bool IsApart => Line.Length() >= LeastDistance;

    private double Degrees => double.RadiansToDegrees(double.Atan2(Line.Y, Line.X));

    public float ScaleSince(FingerPair start) => Line.Length() / start.Line.Length();

    public double TurnSince(FingerPair start) => double.Ieee754Remainder(Degrees - start.Degrees, 360);
}
