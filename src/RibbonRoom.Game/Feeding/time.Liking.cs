namespace RibbonRoom.Game.Feeding;

// What she makes of the food in the outfit she wears.
public sealed partial class time : IMessageFamily
{
    /// <summary>What follows a category's name in the message that gives it a type name.</summary>
    public const string Calculation = nameof(Calculation);

    /// <summary>The bool that ends whatever pose she is holding.</summary>
    public const string POSEOUT = nameof(POSEOUT);

    private static readonly Dictionary<string, PartsCategory> Calculations =
        LikingScore.Rated.Append(PartsCategory.Accessorie2).ToDictionary(category => category + Calculation);

    public required Animator heroineanimator { get; init; }

    /// <summary>The mean score at the latest rating.</summary>
    public float Evaluation { get; private set; }

    private LikingScore Score => field ??= new(Menu.Tables);

    public void ReCalculation() => Score.ReCalculation();

    public void LikesAndDislikes()
    {
        if (!IsReady)
            return;
        LikesAndDislikesOnly();
        var reaction = $"like{LikingScore.LikingOf(Evaluation)}";
        Log.LogDebug("The outfit scores {Evaluation} with {Food}: {Reaction}", Evaluation, NowFood, reaction);
        heroineanimator.SetBool(POSEOUT);
        heroineanimator.SetBool(reaction);
    }

    public void LikesAndDislikesOnly()
    {
        ReCalculation();
        Evaluation = Score.Mean;
    }

    bool IMessageFamily.Answers(string name) => Calculations.ContainsKey(name);

    void IMessageFamily.Receive(string name, object? argument) => Score.Calculation(Calculations[name], $"{argument}");
}
