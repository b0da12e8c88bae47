namespace RibbonRoom.Platform.Preferences;

/// <summary>Keeps the preference file less than a second behind the store, writing off the main thread.</summary>
public sealed class PreferenceSaver(
    PreferenceStore store, PreferenceFile file, TimeProvider clock, ILogger log, Func<Action, Task> background)
{
    private static readonly TimeSpan TimeBetweenWrites = TimeSpan.FromSeconds(0.25);

    private Task _writing = Task.CompletedTask;
    private long? _lastWriteBegan;
    private long _savedRevision = store.Revision;

    /// <summary>Starts a write if one is due. It must be called between steps, so that no snapshot holds half a change.</summary>
    public void Poll()
    {
        if (!_writing.IsCompleted || _savedRevision == store.Revision)
            return;
        if (_lastWriteBegan is not { } began || clock.GetElapsedTime(began) >= TimeBetweenWrites)
            BeginWrite();
    }

    /// <summary>Writes whatever is unsaved, and waits for it.</summary>
    public void Flush()
    {
        _writing.Wait();
        if (_savedRevision != store.Revision)
            BeginWrite();
        _writing.Wait();
    }

    private void BeginWrite()
    {
        var (values, revision) = (store.Snapshot(), store.Revision);
        _lastWriteBegan = clock.GetTimestamp();
        _writing = background(() => Write(values, revision));
    }

    private void Write(IReadOnlyDictionary<string, object> values, long revision)
    {
        try
        {
            file.Save(values);
            _savedRevision = revision;
            store.Saving.Worked();
        }
        catch (Exception exception)
        {
            // A full disk fails four times a second; once is enough for the log and for the player. A log that failed too
            // would fault the write, and the flush at exit would throw before it saved.
            if (store.Saving.Failed(SaveFailures.Of(exception)))
                log.TryLogError("The game could not be saved in {Folder}: {Reason}", file.Folder, SaveFailures.InFolder(exception));
        }
    }
}
