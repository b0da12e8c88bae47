namespace RibbonRoom.Platform.Routines;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    /// <summary>The next frame.</summary>
    public static Wait Frame => Seconds(World.DeltaTime);

    /// <summary>The end of this frame; from there, the end of the next.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Routine { get; private init; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>A condition, tested at once and then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition, Duration = World.DeltaTime };

    /// <summary>Another routine, run to its end as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Routine = routine };

    internal static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
