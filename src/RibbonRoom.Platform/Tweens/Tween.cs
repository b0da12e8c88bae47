namespace RibbonRoom.Platform.Tweens;

/// <summary>One timed change. It reads its start values only when its delay is over.</summary>
/// <param name="target">The object it runs on.</param>
/// <param name="kind">What it changes.</param>
/// <param name="ease">How it gets there.</param>
/// <param name="options">Its other settings, by which a repeat of it is known.</param>
/// <param name="begin">Gives the duration, and the step that applies a progress from 0 to 1.</param>
internal sealed class Tween(
    SceneObject target, TweenKind kind, Ease ease, object? options, Func<(float Seconds, Action<float> Apply)> begin)
{
    /// <summary>Absorbs rounding, so that a time of whole frames ends on that frame.</summary>
    public const double Tolerance = 1e-5;

    private float _seconds;
    private Action<float>? _apply;

    public SceneObject Target => target;
    public TweenKind Kind => kind;
    public double StartTime { get; set; }
    public bool HasBegun => _apply is not null;

    public bool IsOver
    {
        get => field || target.IsDestroyed;
        set;
    }

    private (Ease, object?) Settings => (ease, options);

    public bool IsRepeatOf(Tween other) => Settings.Equals(other.Settings);

    public void Advance()
    {
        if (_apply is null)
            (_seconds, _apply) = begin();
        var elapsed = target.World.Time - StartTime;
        var isLastStep = elapsed + Tolerance >= _seconds;
        IsOver |= isLastStep;
        _apply(isLastStep ? 1 : ease.At((float)(elapsed / _seconds)));
    }

    public override string ToString() => $"a {kind} tween on {target}";
}
