namespace RibbonRoom.Game.Content;

/// <summary>The foods, and what each of them makes of the themes and traits of an outfit.</summary>
/// <param name="Foods">The names of their pictures, in the order of the tables' columns.</param>
/// <param name="Tables">For each theme and trait, a score from 0 to 5 for every food.</param>
public sealed record FoodMenu(IReadOnlyList<string> Foods, IReadOnlyDictionary<string, float[]> Tables)
{
    public const string ResourcePath = "FoodMenu";
}
