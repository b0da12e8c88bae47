namespace RibbonRoom.Platform;

/// <summary>Sorts the exceptions of file operations into the reasons that a player is told.</summary>
public static class SaveFailures
{
    private const int NoSpaceOnUnix = 28, ReadOnlyOnUnix = 30, DiskFullOnWindows = unchecked((int)0x80070070);

    /// <summary>Whether an exception is one that a file operation throws when the disk or the folder will not have it.</summary>
    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static SaveFailure Of(Exception exception) => exception switch
    {
        UnauthorizedAccessException or { HResult: ReadOnlyOnUnix } => SaveFailure.NotAllowed,
        { HResult: NoSpaceOnUnix or DiskFullOnWindows } => SaveFailure.StorageFull,
        _ => SaveFailure.FolderUnusable,
    };
}
