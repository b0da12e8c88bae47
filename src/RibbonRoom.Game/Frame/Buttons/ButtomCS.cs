/*
 * Sends Taps after a short press and LongTaps again and again during a long one. OnUpdate counts
 * the hold in _timeElapsed1, and the release calls OnTap before EndPress clears that count, so
 * OnTap can still tell the two apart. The strike lock and the LayerButtom methods all go through
 * SetUsable.
 */
namespace RibbonRoom.Game.Frame;

/// <summary>The general button: a tap sends its messages; it can repeat while held, and lock itself after a tap.</summary>
public sealed class ButtomCS : GatedButton
{
    public const float DisabledAlpha = 0.3f;

    private const float StrikeLockSeconds = 0.5f;

    private float _timeElapsed1;
    private float _timeElapsed2;
    private bool _isStrikeLocked;

    public List<Binding> Taps { get; init; } = [];

    /// <summary>What a long press sends again and again.</summary>
    public List<Binding> LongTaps { get; init; } = [];

    /// <summary>Whether a press darkens the button's renderer.</summary>
    public bool SVGON { get; init; } = true;

    public bool StrikesPrevention { get; init; }

    /// <summary>The seconds of holding before the repeat starts.</summary>
    public float timeOut1 { get; init; } = 0.3f;

    /// <summary>The period of the repeat.</summary>
    public float timeOut3 { get; init; } = 0.15f;

    public bool LongTap => LongTaps.Count > 0;

    protected override bool IsTinted => SVGON;
    protected override bool StaysDarkWhenLeft => LongTap;

    public void LayerButtomONchange() => SetUsable(true);

    public void LayerButtomOFFchange() => SetUsable(false);

    public void colorup() => Lighten();

    public void colorImageup() => Lighten();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The repeat depends on col, so it does not run with SVGON off, and colorup stops it.
        if (!col || !LongTap)
            return;
        if (_timeElapsed1 < timeOut1)
            _timeElapsed1 += World.DeltaTime;
        // The second count starts once the first wait is over: with 0.3 and 0.15 the first sending
        // comes about 0.45 seconds into the press, and a release at 0.4 sends neither list.
        if (_timeElapsed1 < timeOut1 || (_timeElapsed2 += World.DeltaTime) < timeOut3)
            return;
        _timeElapsed2 = 0;
        LongTaps.Send();
    }

    protected override void OnTap()
    {
        // Read before the loop, as a message that deactivates this button could zero the count.
        // Without LongTaps the count stays 0, so a long hold still taps.
        var wasShort = _timeElapsed1 < timeOut1;
        foreach (var tap in Taps.Where(tap => tap.Obj.IsActive))
        {
            PlaySound();
            if (!wasShort)
                continue;
            tap.Send();
            if (StrikesPrevention)
                Run(StrikeLock());
        }
    }

    protected override void EndPress()
    {
        base.EndPress();
        _timeElapsed1 = _timeElapsed2 = 0;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        if (_isStrikeLocked)
            EndStrikeLock();
    }

    private IEnumerable<Wait> StrikeLock()
    {
        _isStrikeLocked = true;
        LayerButtomOFFchange();
        yield return Wait.Seconds(StrikeLockSeconds);
        EndStrikeLock();
    }

    private void EndStrikeLock()
    {
        _isStrikeLocked = false;
        LayerButtomONchange();
    }

    private void SetUsable(bool usable)
    {
        ON = usable;
        // Paint also stores the faded colour in color, so a later Lighten starts from this alpha.
        Paint(current => current.WithAlpha(usable ? 1 : DisabledAlpha));
    }
}
