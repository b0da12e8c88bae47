using System.ComponentModel;
using System.Diagnostics;

namespace RibbonRoom.Desktop.Services;

/// <summary>Hands links and folders to the programs that the system has for them.</summary>
public static class Links
{
    private static readonly TimeSpan LongestQuery = TimeSpan.FromSeconds(1);

    /// <summary>The link, if it is one of the kinds that the game may open.</summary>
    public static Uri? Allowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "market" ? link : null;

    public static Uri ToFolder(string path) => new(Path.GetFullPath(path));

    internal static bool Open(Uri link) => (!OperatingSystem.IsLinux() || HasHandler(link)) && SDL_OpenURL(link.AbsoluteUri);

    // The opener on Linux runs in the background and never reports that nothing took the link.
    private static bool HasHandler(Uri link)
    {
        try
        {
            var kind = link.IsFile ? "inode/directory" : $"x-scheme-handler/{link.Scheme}";
            using var query =
                Process.Start(new ProcessStartInfo("xdg-mime", ["query", "default", kind]) { RedirectStandardOutput = true })!;
            return !query.WaitForExit(LongestQuery) || !string.IsNullOrWhiteSpace(query.StandardOutput.ReadLine());
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
