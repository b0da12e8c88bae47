/*
 * Turns the colliding pairs of each step into enter, stay and exit calls. The caller adds the
 * current pairs and then calls Report once, which compares them with the previous step's, tells
 * both sides and makes them the new previous ones. A pair counts as the same in either order.
 */
namespace RibbonRoom.Platform.Physics;

/// <summary>The pairs of colliders that meet, compared from step to step so as to tell both objects what changed.</summary>
internal sealed class Meetings(Meetings.Callback enter, Meetings.Callback? stay = null, Meetings.Callback? exit = null)
{
    private List<(Collider, Collider)> _now = [];
    private List<(Collider, Collider)> _before = [];

    public delegate void Callback(Component own, Collider other);

    public void Add(Collider first, Collider second) => _now.Add((first, second));

    public void Report(World world)
    {
        // Exits go out before any enter or stay.
        foreach (var pair in _before)
        {
            if (!Holds(_now, pair))
                TellBoth(world, pair, exit);
        }
        foreach (var pair in _now)
            TellBoth(world, pair, Holds(_before, pair) ? stay : enter);
        (_before, _now) = (_now, _before);
        // After the swap this is the older list, emptied for the next step.
        _now.Clear();
    }

    /// <summary>
    /// If (A, B) was stored before and (B, A) now, the pair stays rather than exiting and entering
    /// again.
    /// </summary>
    private static bool Holds(List<(Collider, Collider)> pairs, (Collider First, Collider Second) pair) =>
        pairs.Contains(pair) || pairs.Contains((pair.Second, pair.First));

    private static void TellBoth(World world, (Collider First, Collider Second) pair, Callback? callback)
    {
        if (callback is null)
            return;
        Tell(world, pair.First, pair.Second, callback);
        Tell(world, pair.Second, pair.First, callback);
    }

    private static void Tell(World world, Collider own, Collider other, Callback callback)
    {
        foreach (var component in own.Owner.Components)
        {
            if (component.IsLive)
                world.Guard((component, other, callback), static call => call.callback(call.component, call.other));
        }
    }
}
