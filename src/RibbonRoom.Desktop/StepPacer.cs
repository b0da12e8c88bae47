namespace RibbonRoom.Desktop;

/// <summary>Says when the world steps and when it is drawn. After a stall it drops the lost time rather than racing.</summary>
public sealed class StepPacer(TimeProvider clock)
{
    /// <summary>A slow display may take this many steps to a frame and still play at full speed.</summary>
    public const int MostStepsAtOnce = 5;

    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / World.StepsPerSecond);

    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _nextStep;
    private int _drawingCredit = World.StepsPerSecond;
    private int _undrawnSteps;

    public TimeSpan UntilNextStep => TimeSpan.FromTicks(long.Max(0, (_nextStep - Now).Ticks));

    private TimeSpan Now => clock.GetElapsedTime(_start);

    /// <summary>The number of steps to run now.</summary>
    public int TakeSteps()
    {
        var (now, steps) = (Now, 0);
        for (; _nextStep <= now && steps < MostStepsAtOnce; steps++)
            _nextStep += StepTime;
        if (_nextStep <= now)
            _nextStep = now + StepTime;
        _undrawnSteps = int.Min(_undrawnSteps + steps, World.StepsPerSecond);
        return steps;
    }

    /// <summary>Whether to draw now, to keep a frame rate. The same step is never drawn twice.</summary>
    public bool TakeDrawing(int framesPerSecond)
    {
        if (_undrawnSteps == 0)
            return false;
        (_drawingCredit, _undrawnSteps) = (_drawingCredit + _undrawnSteps * framesPerSecond, 0);
        if (_drawingCredit < World.StepsPerSecond)
            return false;
        _drawingCredit %= World.StepsPerSecond;
        return true;
    }
}
