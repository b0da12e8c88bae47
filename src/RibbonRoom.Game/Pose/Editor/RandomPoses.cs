namespace RibbonRoom.Game.Pose;

/// <summary>The draws behind the editor's random button.</summary>
public static class RandomPoses
{
    private const int EyeLots = 15, MouthLots = 27, GazeLots = 10, WinningGazeLots = 2;

    private static readonly string[] EyeShapes = ["Close", "Smile", "Kya", "Sad"];

    /// <summary>For each handle in order, the range of its local position and the seconds before it sets off.</summary>
    private static readonly (Box Range, float Delay)[] Handles =
    [
        (new(new(-2, -1), new(2, 1)), 0.3f),
        (new(new(-2, 4.5f), new(2, 4.5f)), 0.2f),
        (new(new(-2, 1), new(2, 3)), 0),
        (new(new(-5, 0), new(-3, 3)), 0.1f),
        (new(new(3, 0), new(5, 3)), 0.1f),
        (new(new(-3, -4), new(-1, -3)), 0.1f),
        (new(new(1, -4), new(3, -3)), 0.1f),
    ];

    /// <summary>The types of three to five expression buttons, in the order in which they apply.</summary>
    public static IEnumerable<string> DrawFace(Random random)
    {
        yield return PartsSlot.Righteye + EyeShapes.ElementAtOrDefault(random.Next(EyeLots));
        if (random.Next(GazeLots) < WinningGazeLots)
            yield return FigureFace.RightSee;
        yield return PartsSlot.Mouse + Expressions.MouthShapes.Skip(1).ElementAtOrDefault(random.Next(MouthLots));
        yield return PartsSlot.Lefteye + EyeShapes.ElementAtOrDefault(random.Next(EyeLots));
        if (random.Next(GazeLots) < WinningGazeLots)
            yield return FigureFace.LeftSee;
    }

    public static IEnumerable<(Vector2 Place, float Delay)> DrawHandles(Random random)
    {
        float Draw(float min, float max) => min == max ? min : random.Between(min, max);
        foreach (var ((min, max), delay) in Handles)
            yield return (new(Draw(min.X, max.X), Draw(min.Y, max.Y)), delay);
    }
}
