using System.Diagnostics;

namespace RibbonRoom.Harness;

/// <summary>Waits for something that another process does. The limit only keeps a broken game from hanging the run.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(4);

    public static bool Holds(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > Limit)
                return false;
        }
        return true;
    }
}
