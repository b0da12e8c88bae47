namespace RibbonRoom.Game.Crane;

/// <summary>The game master of the crane scene. It puts up the stored stage or a new one, and runs its rounds.</summary>
public sealed partial class GameOperation : Component
{
    private StoredClock? _stageClock;
    private float _nowtime;
    private float _timeleft;

    /// <summary>Raising it gives every player a new stage.</summary>
    public required float NewGameVer { get; init; }

    /// <summary>One more than the number of the last stage.</summary>
    public required int StageType { get; init; }

    /// <summary>The seconds for which a stage stays.</summary>
    public required float ChangeTime { get; init; }

    /// <summary>The gauge of the time that the stage has left.</summary>
    public required SceneObject TimeGauge { get; init; }

    public bool Countdown { get; init; } = true;
    public SceneObject? Stage { get; private set; }

    private CranePoints Points => Owner.Get<CranePoints>();
    private CraneControls Controls => Owner.Get<CraneControls>();

    public static string StagePath(int number) => $"Game/Stage/Stage {number}";

    // By the next frame the part lists and the palette have registered their prizes.
    protected override void OnStart() => NextFrame(DeltaStart);

    protected override void OnUpdate()
    {
        if (!Countdown || _stageClock is null || (_timeleft -= World.DeltaTime) > 0 || _nowtime > ChangeTime)
            return;
        (_nowtime, _timeleft) = (_stageClock.ElapsedSecondsRestartingIfAhead(), 1);
        TimeGauge.Send(nameof(CircleGauge.CircleUpdate), _nowtime / ChangeTime);
    }

    private void DeltaStart()
    {
        _pool.RewardsRoad(Preferences);
        GetNumberofRewards();
        Points.Restore();
        _stageClock = new StoredClock(World, ClockKeys.Stage);
        var isOver = ChangeTime <= _stageClock.ElapsedSecondsRestartingIfAhead()
            || Preferences.Has(CraneKeys.StageChange)
            || NewGameVer > Preferences.GetFloat(CraneKeys.Version);
        Preferences.Set(CraneKeys.Version, NewGameVer);

        if (!isOver && Load<SceneObject>(StagePath(Preferences.GetInt(CraneKeys.StageNumber))) is { } stored)
        {
            Stage = Spawn(stored);
            Run(WaitDataLoad());
        }
        else
        {
            StageChange();
        }
        if (!Preferences.Has(CraneKeys.Tutorial))
            Stage.Send(nameof(CraneTutorial.UFOGameTutorial));
    }

    private void StageChange()
    {
        Log.LogDebug("ステージロード");
        Preferences.Delete(CraneKeys.StageChange);
        for (var item = 0; item < CraneKeys.DashItems; item++)
            Preferences.Delete(CraneKeys.DashItem(item));
        Preferences.Delete(CraneKeys.DashStocked);
        Points.StartAfresh();
        _stageClock?.Restart();

        var number = World.Random.Next(1, StageType);
        Log.LogDebug("StageType{Number}", number);
        Stage = Spawn(World.Resources.Require<SceneObject>(StagePath(number)));
        Stage.Send(nameof(Stage1Operation.ONDushItem));
        Preferences.Set(CraneKeys.StageNumber, number);
        Run(WaitLoad());
    }
}
