/*
 * Collects formatted messages of every level in memory, so that a test can look through them
 * afterwards.
 */
namespace RibbonRoom.Harness;

/// <summary>A log that keeps its lines, and the exceptions apart.</summary>
public sealed class RecordingLog : ILogger
{
    public List<string> Lines { get; } = [];
    public Queue<Exception> Exceptions { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Lines.Add(formatter(state, exception));
        // The wrapper takes the line just added as its message and keeps the logged exception,
        // with its stack trace, inside.
        if (exception is not null)
            Exceptions.Enqueue(new InvalidOperationException(Lines[^1], exception));
    }
}
