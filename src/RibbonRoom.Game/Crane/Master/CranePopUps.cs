namespace RibbonRoom.Game.Crane;

/// <summary>The one pop-up of the crane scene with its four contents, and the help page.</summary>
public sealed class CranePopUps : Component
{
    public const string HelpPath = "Description/Description -Game-";

    public static readonly Vector2 Shown = new(80, 0);
    public static readonly Vector2 Parked = new(2500, 0);
    public static readonly Vector2 HelpParked = new(2000, 0);

    private const float Seconds = CraneControls.Seconds;

    private SceneObject? _credit;

    public required SceneObject PopUp { get; init; }

    /// <summary>The offer of a video.</summary>
    public required SceneObject MOVIE { get; init; }

    /// <summary>The offer to go on for a chocolate.</summary>
    public required SceneObject Continue { get; init; }

    public required SceneObject StageClearObj { get; init; }
    public required SceneObject PerfectClearObj { get; init; }

    /// <summary>The holder of the stage's clock, which a clear takes along into the pop-up.</summary>
    public required SceneObject TimeGaugeWall { get; init; }

    /// <summary>The holder of the help page.</summary>
    public required SceneObject WallMove { get; init; }

    private CraneControls Controls => Owner.Get<CraneControls>();

    public void ContinuePopUp() => Offer(Owner.Get<CranePoints>().ADPoint > 0 ? Continue : MOVIE);

    public void MOVIEPopUp() => Offer(MOVIE);

    public void MOVIEPopDown() => Run(MOVIEDown());

    public void StageClear()
    {
        Celebrate(StageClearObj);
        TimeGaugeWall.Scale = new(1.3f);
        TimeGaugeWall.SlideTo(new(601, -305), 0);
    }

    public void PerfectClear() => Celebrate(PerfectClearObj);

    public void OpenDescription()
    {
        _credit?.Destroy();
        _credit = Spawn(World.Resources.Require<SceneObject>(HelpPath), WallMove);
        WallMove.SlideTo(Vector2.Zero, Seconds);
        Controls.ShowMoveButton(false);
        Controls.GameStartDown();
    }

    public void CloseDescription()
    {
        WallMove.SlideTo(HelpParked, Seconds);
        Controls.ShowMoveButton(true);
        Controls.GameStartUp();
        Run(OFF(_credit));
    }

    private static IEnumerable<Wait> OFF(SceneObject? page)
    {
        yield return Wait.Seconds(0.3f);
        page?.Destroy();
    }

    private IEnumerable<Wait> MOVIEDown()
    {
        PopUp.SlideTo(Parked, Seconds);
        yield return Wait.Seconds(Seconds);
        PopUp.Active = MOVIE.Active = Continue.Active = false;
    }

    private void Offer(SceneObject content)
    {
        PopUp.Active = content.Active = true;
        PopUp.SlideTo(Shown, Seconds);
    }

    private void Celebrate(SceneObject content)
    {
        Owner.Get<GameOperation>().Stage.Send(nameof(Stage1Operation.GetWallOFF));
        // An offer may be open when the last prize rolls in, and cancelling it would take the celebration along.
        MOVIE.Active = Continue.Active = false;
        PopUp.Active = content.Active = true;
        TimeGaugeWall.Reparent(content);
        Controls.PutEverythingAway();
        After(1, () => PopUp.SlideTo(Shown, Seconds));
    }
}
