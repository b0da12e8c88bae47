using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Logging.Console;

namespace RibbonRoom.Desktop.Launch;

/// <summary>Writes the log's lines on the terminal as the game's own words, without the logger's level and category.</summary>
internal sealed class PlayerLines() : ConsoleFormatter(FormatName)
{
    public const string FormatName = "player";

    public override void Write<TState>(in LogEntry<TState> logEntry, IExternalScopeProvider? scopeProvider, TextWriter textWriter)
    {
        if (logEntry.Formatter(logEntry.State, logEntry.Exception) is { Length: > 0 } message)
            textWriter.WriteLine(PlayerLine.Of(message));

        // What went wrong inside the game is for its developers, so it keeps its trace for a report.
        if (logEntry.Exception is { } exception)
            textWriter.WriteLine(exception);
    }
}
