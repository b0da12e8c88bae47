namespace RibbonRoom.Platform;

/// <summary>The draws a game makes from its one random source.</summary>
public static class RandomDraws
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
