namespace RibbonRoom.Game.Crane;

/// <summary>The two currencies: chocolates, which the clock refills, and the plays that they buy.</summary>
public sealed class CranePoints : Component
{
    public const int MostChocolates = 3;
    public const int PlaysPerChocolate = 3;

    /// <summary>Far more than anyone buys. It keeps a damaged count from overflowing.</summary>
    private const int MostPlays = 9999;

    private static readonly Rgba Missing = Rgba.Grey(0.4f);

    private StoredClock? _dt3;
    private float _timeleft2;

    /// <summary>The seconds in which one chocolate comes back.</summary>
    public required float ChocolateTime { get; init; }

    /// <summary>The gauge of the way to the next chocolate.</summary>
    public required SceneObject TimeGraph { get; init; }

    /// <summary>What shows the way to the next chocolate, the gauge among it, which a full dish has no need of.</summary>
    public SceneObject? NextChocolate { get; init; }

    public required TextRenderer TimesText { get; init; }
    public required IReadOnlyList<Renderer> ChocolateIcons { get; init; }

    /// <summary>The chocolates held.</summary>
    public int ADPoint { get; private set; }

    /// <summary>The plays held.</summary>
    public int CRPoint { get; private set; }

    public void ADPointDrow()
    {
        ADPoint = int.Clamp(ADPoint, 0, MostChocolates);
        foreach (var (index, icon) in ChocolateIcons.Index())
            icon.Color = index < ADPoint ? Rgba.White : Missing;
        if (NextChocolate is { } way && way.Active != ADPoint < MostChocolates)
        {
            // Whenever it comes back, the clock has just started again.
            TimeGraph.Send(nameof(CircleGauge.GraphUpdate), 0f);
            way.Active = !way.Active;
        }
        Preferences.Set(CraneKeys.Chocolates, ADPoint);
        Preferences.Set(CraneKeys.Plays, CRPoint);
    }

    public void CRDrawing(int count) => TimesText.Text = $"{count}";

    internal void Restore()
    {
        _dt3 = new StoredClock(World, ClockKeys.Refill);
        Hold(Preferences.GetInt(CraneKeys.Chocolates), Preferences.GetInt(CraneKeys.Plays));
    }

    internal void StartAfresh()
    {
        Hold(MostChocolates, plays: 0);
        _dt3?.Restart();
    }

    internal void AddChocolates(int count) => Hold(ADPoint + count, CRPoint);

    internal bool TryBuyPlays()
    {
        if (ADPoint <= 0)
            return false;
        Hold(ADPoint - 1, CRPoint + PlaysPerChocolate);
        _dt3?.Restart();
        return true;
    }

    internal bool TrySpendPlay()
    {
        if (CRPoint <= 0)
            return false;
        Hold(ADPoint, CRPoint - 1);
        return true;
    }

    protected override void OnUpdate()
    {
        if (_dt3 is null || ADPoint >= MostChocolates || (_timeleft2 -= World.DeltaTime) > 0)
            return;
        _timeleft2 = 1;
        float count = _dt3.ElapsedSecondsRestartingIfAhead();
        var due = int.Min((int)(count / ChocolateTime), MostChocolates);
        if (due > 0)
        {
            _dt3.Restart();
            Log.LogDebug("{Due}チョコレート追加！ 現在のポイントは＝{Total}", due > 1 ? $"{due}" : "", ADPoint + due);
            AddChocolates(due);
        }
        TimeGraph.Send(nameof(CircleGauge.GraphUpdate), (count > ChocolateTime ? count % ChocolateTime : count) / ChocolateTime);
    }

    private void Hold(int chocolates, int plays)
    {
        (ADPoint, CRPoint) = (chocolates, int.Clamp(plays, 0, MostPlays));
        CRDrawing(CRPoint);
        ADPointDrow();
    }
}
