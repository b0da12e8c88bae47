using System.Diagnostics;

namespace RibbonRoom.Harness;

/// <summary>Waits for something that another process does. The limit only keeps a broken game from hanging the run.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(4);

    public static bool Holds(Func<bool> condition) => Holds(condition, Limit);

    public static bool Holds(Func<bool> condition, TimeSpan limit)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > limit)
                return false;
        }
        return true;
    }

    /// <summary>Waits for a condition, and throws, saying what never came, if it does not hold within the limit.</summary>
    public static void Await(Func<bool> condition, Func<string> what, TimeSpan? limit = null)
    {
        var bound = limit ?? Limit;
        if (!Holds(condition, bound))
            throw new TimeoutException($"Within {bound.TotalSeconds:0.###} s, {what()}");
    }
}
