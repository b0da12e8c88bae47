using System.Text.RegularExpressions;

namespace RibbonRoom.Desktop.Launch;

/// <summary>Tells, from what the runtime threw, that a native library the game needs cannot load, and why.</summary>
/// <remarks>
/// The runtime lists every place where it looked for the library, one a line. The line that matters is the one where it
/// found the library but not one of the library's own dependencies, such as the drawing library's font configuration;
/// failing that, the first place.
/// </remarks>
internal static partial class MissingLibrary
{
    /// <summary>The one line that says which library cannot load and why, or nothing if that is not what went wrong.</summary>
    public static string? Explain(Exception exception)
    {
        for (var each = exception; each is not null; each = each.InnerException)
        {
            if (each is DllNotFoundException missing)
                return Explain(missing.Message);
        }
        return null;
    }

    private static string Explain(string message)
    {
        var lines = message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var library = Header().Match(message) is { Success: true } header ? header.Groups[1].Value : null;
        var places = lines.Skip(1).Where(line => line.Contains(':', StringComparison.Ordinal)).ToList();
        var reason = places.FirstOrDefault(place => library is not null && !FileOf(place).Contains(library, StringComparison.Ordinal))
            ?? places.FirstOrDefault() ?? lines.FirstOrDefault() ?? message;
        return $"{library ?? "a library"}, which it needs, cannot be loaded: {reason}";
    }

    // The file that a line is about comes before its first colon.
    private static string FileOf(string place) => place[..place.IndexOf(':', StringComparison.Ordinal)];

    [GeneratedRegex("library '([^']+)'")]
    private static partial Regex Header();
}
