namespace RibbonRoom.Game.Feeding;

/// <summary>The meal clock: it counts the seconds since the last meal, and serves a food when the next is due.</summary>
public sealed partial class time : Component
{
    /// <summary>The picture of the empty plate.</summary>
    public const string FoodNon = "FoodNon";

    private const string NowTimeKey = "NowTime";

    private StoredClock? _dt1;
    private float _timeleft;
    private bool _check;
    private bool _idol;
    private bool _active = true;

    /// <summary>The dish.</summary>
    public required SceneObject FoodImg { get; init; }

    public required SceneObject LevelText { get; init; }
    public required FoodMenu Menu { get; init; }

    /// <summary>The seconds between two meals.</summary>
    public required int UnlockTime { get; init; }

    /// <summary>The number of ranks that still show a number.</summary>
    public required int EXPRank { get; init; }

    public int NowRank { get; set; }

    /// <summary>The seconds counted towards the next meal.</summary>
    public int Startuptime { get; private set; }

    public string NowFood { get; private set; } = FoodNon;

    public bool IsReady => Startuptime >= UnlockTime;

    public void ActiveON() => _active = true;

    public void ActiveOFF() => _active = false;

    /// <summary>From now on she rates each food as it is served.</summary>
    public void idolON() => _idol = true;

    public void idolOFF() => _idol = false;

    /// <summary>Hands the food to the dish.</summary>
    public void FoodUpdate()
    {
        FoodImg.Send(nameof(FoodChange.Change), NowFood);
        if (IsReady)
            FoodImg.Send(nameof(FoodDrag.canON));
    }

    /// <summary>Clears the plate, stores the meal and starts counting again.</summary>
    public void Eateset()
    {
        FoodImg.Send(nameof(FoodDrag.ReturnFood));
        NowFood = FoodNon;
        FoodUpdate();
        FoodImg.Send(nameof(FoodDrag.canOFF));
        (Startuptime, _check) = (0, true);
        _dt1?.Restart();
    }

    /// <summary>Writes the rank label, once the way to a rank is complete.</summary>
    public void ValueChange(float value)
    {
        if (value < 1)
            return;
        if (NowRank < EXPRank)
            LevelText.Send(nameof(textchange.textEX), $"{NowRank}");
        else
            LevelText.Send(nameof(textchange.MAXtextEX));
    }

    protected override void OnStart()
    {
        _dt1 = new StoredClock(World, ClockKeys.Meal);
        Startuptime = Elapsed();
        if (IsReady)
            PickFood();
    }

    protected override void OnUpdate()
    {
        if (_check)
            Count();
        if (!_active)
            return;
        if (IsReady)
            ReCalculation();
        else
            _check = true;
        _active = !IsReady;
    }

    private void Count()
    {
        if ((_timeleft -= World.DeltaTime) <= 0)
            (Startuptime, _timeleft) = (Elapsed() + 1, 1);
        if (!IsReady)
            return;

        _check = false;
        PickFood();
        FoodUpdate();
        if (!_idol)
            return;
        Owner.Send(nameof(LikesAndDislikes));
        FoodUpdate();
    }

    private int Elapsed() => int.Min(_dt1?.ElapsedSecondsRestartingIfAhead() ?? 0, UnlockTime);

    private void PickFood()
    {
        Startuptime = UnlockTime;
        Preferences.Set(NowTimeKey, UnlockTime);
        Score.EvaluationNumber = World.Random.Next(Menu.Foods.Count);
        NowFood = Menu.Foods[Score.EvaluationNumber];
        ReCalculation();
    }
}
