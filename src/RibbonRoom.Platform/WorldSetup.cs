namespace RibbonRoom.Platform;

/// <summary>Everything a <see cref="World"/> takes from outside, so that a window and a test can each supply their own.</summary>
public sealed record WorldSetup
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required ILogger Log { get; init; }
    public required PreferenceStore Preferences { get; init; }
    public required IDevice Device { get; init; }
    public required IAudioOutput Audio { get; init; }

    /// <summary>The service for rewarded videos; without one, the game shows a clip of its own.</summary>
    public IAdsService? Ads { get; init; }

    /// <summary>Runs work away from the main thread. Tests run it in place, to stay repeatable.</summary>
    public Func<Action, Task> Background { get; init; } = OnSpareCores();

    /// <summary>Background work that takes only some of the cores, since drawing in software needs the rest.</summary>
    public static Func<Action, Task> OnSpareCores()
    {
        var lanes = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, int.Max(2, Environment.ProcessorCount / 3));
        return new TaskFactory(default, TaskCreationOptions.HideScheduler, default, lanes.ConcurrentScheduler).StartNew;
    }
}
