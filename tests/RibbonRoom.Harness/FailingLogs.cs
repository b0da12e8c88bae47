using System.Collections.Concurrent;

namespace RibbonRoom.Harness;

/// <summary>Loggers that keep the lines that reach them from any thread, and fail as a closed log would while told to.</summary>
public sealed class FailingLogs : ILoggerFactory
{
    private readonly ConcurrentQueue<string> _lines = [];

    public bool Fails { get; set; }

    /// <summary>The lines that were logged, each after its logger's name.</summary>
    public IEnumerable<string> Lines => _lines;

    /// <summary>Released once for every line tried, whether it failed or not.</summary>
    public SemaphoreSlim Tried { get; } = new(0);

    public ILogger CreateLogger(string categoryName) => new Category(this, categoryName);

    public void AddProvider(ILoggerProvider provider) { }

    public void Dispose() { }

    private sealed class Category(FailingLogs logs, string name) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            try
            {
                ObjectDisposedException.ThrowIf(logs.Fails, logs);
                logs._lines.Enqueue($"{name}: {formatter(state, exception)}");
            }
            finally
            {
                logs.Tried.Release();
            }
        }
    }
}
