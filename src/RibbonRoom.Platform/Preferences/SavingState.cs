namespace RibbonRoom.Platform.Preferences;

/// <summary>How the writing of the store goes, as the writer reports it from its own thread for the main thread to read.</summary>
public sealed class SavingState
{
    private int _troubles;
    private volatile bool _isFailing;
    private volatile SaveFailure _reason;

    /// <summary>Whether the last write failed, so that what changed since the last one that worked is not on disk.</summary>
    public bool IsFailing => _isFailing;

    /// <summary>How many times writing has begun to fail: at the first failure, and at the first after each success.</summary>
    public int Troubles => Volatile.Read(ref _troubles);

    /// <summary>Why the latest trouble began.</summary>
    public SaveFailure Reason => _reason;

    /// <summary>Notes a failed write. It tells whether that began a trouble, rather than going on with one.</summary>
    public bool Failed(SaveFailure reason)
    {
        if (_isFailing)
            return false;
        _reason = reason;
        _isFailing = true;

        // The count is read first on the other side, so the reason is in place before it grows.
        Interlocked.Increment(ref _troubles);
        return true;
    }

    public void Worked() => _isFailing = false;
}
