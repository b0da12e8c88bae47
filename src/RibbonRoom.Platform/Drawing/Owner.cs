using System.Runtime.CompilerServices;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Owns what a source hands out: keeps some of it for good, and disposes each other object once.</summary>
/// <remarks>
/// A source may hand out one object under two names, or again after it has handed it out before, so objects are told
/// apart by identity, never by equality. Dropping an object that is kept does nothing, and one that was dropped can no
/// longer be kept. <see cref="Admit"/> lets each object in once, so that one that was dropped is never looked at again.
/// Nothing here holds a dropped object alive. Safe to use from any thread.
/// </remarks>
internal sealed class Owner<T>(Action<T> dispose)
    where T : class
{
    private static readonly object Mark = new();

    private readonly Lock _lock = new();
    private readonly HashSet<T> _kept = new(ReferenceEqualityComparer.Instance);
    private readonly ConditionalWeakTable<T, object> _admitted = new();
    private readonly ConditionalWeakTable<T, object> _dropped = new();

    /// <summary>
    /// Whether an object is met for the first time. One met before is kept or dropped already, or is still being looked at.
    /// </summary>
    public bool Admit(T item) => _admitted.TryAdd(item, Mark);

    /// <summary>Keeps an object for as long as the owner lives: it is never disposed.</summary>
    /// <exception cref="InvalidOperationException">The object was disposed.</exception>
    public void Keep(T item)
    {
        lock (_lock)
        {
            if (_dropped.TryGetValue(item, out _))
                throw new InvalidOperationException("An object that was disposed cannot be kept.");
            _kept.Add(item);
        }
    }

    /// <summary>Disposes an object, unless it is kept or was disposed before.</summary>
    public void Drop(T item)
    {
        lock (_lock)
        {
            if (_kept.Contains(item) || !_dropped.TryAdd(item, Mark))
                return;
        }
        dispose(item);
    }
}
