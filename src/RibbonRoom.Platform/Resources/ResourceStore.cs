using System.Collections.Concurrent;

namespace RibbonRoom.Platform.Resources;

/// <summary>
/// Everything that is loaded by path. A path is only ever looked up in the index, without regard to case; it never
/// becomes a file name. Once filled, the store may be used from any thread and by many worlds.
/// </summary>
public sealed class ResourceStore
{
    /// <summary>How many of the latest loads outlast a release, so that trying things on does not read them again.</summary>
    private const int KeptAtRelease = 512;

    private readonly Dictionary<string, Entry> _index = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentQueue<object> _recent = [];
    private int _released;

    public IEnumerable<string> Paths => _index.Keys;

    /// <summary>Says how the resource at a path is made, whenever it is needed.</summary>
    public void Register(string path, Func<object?> make) => _index[path] = new Entry(make);

    /// <summary>The resource at a path, or nothing if there is none of that kind.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (!_index.TryGetValue(path, out var entry))
            return null;
        lock (entry)
        {
            if (!entry.Made.TryGetTarget(out var resource) && (resource = entry.Make()) is not null)
            {
                entry.Made.SetTarget(resource);
                _recent.Enqueue(resource);
            }
            return resource as T;
        }
    }

    /// <summary>A resource that the game cannot do without.</summary>
    public T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at {path}");

    /// <summary>Lets go of older resources, so that those nothing uses any more can be collected. It never blocks.</summary>
    public void ReleaseUnused()
    {
        while (_recent.Count > KeptAtRelease && _recent.TryDequeue(out _))
        {
            // A drawing is mostly native memory, which the collector does not count and would leave lying for long.
            if (Interlocked.Increment(ref _released) % KeptAtRelease == 0)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>The resource at a path if it is in memory already. It never waits for a load.</summary>
    internal object? AtHand(string path) =>
        _index.TryGetValue(path, out var entry) && entry.Made.TryGetTarget(out var made) ? made : null;

    private sealed class Entry(Func<object?> make)
    {
        public Func<object?> Make => make;
        public WeakReference<object> Made { get; } = new(null!);
    }
}
