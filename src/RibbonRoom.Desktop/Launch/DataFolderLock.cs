namespace RibbonRoom.Desktop.Launch;

/// <summary>Keeps a second game out of a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    // How Linux, macOS and Windows say that another process holds the file.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Makes the folder if need be, and holds it until the result is disposed.</summary>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // The lock file may be left from an earlier run, so opening it does not prove that files can be made.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw HeldElsewhere.Contains(exception.HResult)
                ? new LaunchException($"Another game is already running on the data folder {folder}.")
                : Unwritable(folder, exception);
        }
    }

    internal static LaunchException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written: {SaveFailures.InFolder(cause)}.");
}
