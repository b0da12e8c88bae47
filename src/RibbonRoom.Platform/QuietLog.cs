namespace RibbonRoom.Platform;

/// <summary>Logging for code that must not throw, such as the body of a thread of its own, where an exception ends the game.</summary>
public static class QuietLog
{
    /// <summary>Logs an error. A log that fails leaves nowhere to tell of it, so the line is dropped.</summary>
    public static void TryLogError(this ILogger log, string message, params object?[] arguments)
    {
        try
        {
            log.LogError(message, arguments);
        }
        catch (Exception)
        {
        }
    }
}
