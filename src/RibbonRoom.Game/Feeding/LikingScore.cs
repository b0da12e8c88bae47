namespace RibbonRoom.Game.Feeding;

/// <summary>How well an outfit goes with one food: a score for each category, from the table that its type name picks.</summary>
/// <param name="tables">For each theme and trait, a score for every food.</param>
public sealed class LikingScore(IReadOnlyDictionary<string, float[]> tables)
{
    private const float Neutral = 2;

    private readonly Dictionary<PartsCategory, (string Type, float Score)> _categories = [];

    /// <summary>The categories that enter the mean, in the order they are summed.</summary>
    public static IReadOnlyList<PartsCategory> Rated { get; } =
    [
        PartsCategory.Accessorie, PartsCategory.Bangs, PartsCategory.Body, PartsCategory.Face, PartsCategory.Arm,
        PartsCategory.Eye, PartsCategory.Foot, PartsCategory.Shoulder, PartsCategory.Mouse, PartsCategory.Nose,
        PartsCategory.BackAccessorie, PartsCategory.Wall,
    ];

    /// <summary>The column of the food of the round. The scores follow it at the next <see cref="ReCalculation"/>.</summary>
    public int EvaluationNumber { get; set; }

    public float Mean => Rated.Aggregate(0f, (sum, category) => sum + this[category]) / Rated.Count;

    public float this[PartsCategory category] => _categories.GetValueOrDefault(category).Score;

    /// <summary>The reaction to a mean, from 0 for disgust to 5 for delight.</summary>
    public static int LikingOf(float mean) => mean switch
    {
        >= 4.1f => 5,
        > 3.3f => 4,
        >= 3 => 3,
        >= 2 => 2,
        >= 1.5f => 1,
        _ => 0,
    };

    /// <summary>Gives a category its type name. A name that picks no table leaves the score as it was.</summary>
    public void Calculation(PartsCategory category, string name) => _categories[category] = (name, name switch
    {
        PartsCode.Non => Neutral,
        _ when TasteNames.TableOf(category, name) is { } table => tables[table][EvaluationNumber],
        _ => this[category],
    });

    public void ReCalculation()
    {
        foreach (var category in Rated.Where(_categories.ContainsKey))
            Calculation(category, _categories[category].Type);
    }
}
