using System.Text.RegularExpressions;

namespace RibbonRoom.Platform;

/// <summary>Sorts the exceptions of file operations into the reasons that a player is told.</summary>
public static partial class SaveFailures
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

    /// <summary>
    /// Why writing in a folder failed, as words that go on after its name and a colon. The file that tried means nothing
    /// to the player, so no path is given.
    /// </summary>
    public static string InFolder(Exception exception) => Of(exception) switch
    {
        SaveFailure.NotAllowed => "the game is not allowed to write in it",
        SaveFailure.StorageFull => "there is no space left on its disk",
        _ => Sentence.Continuing(QuotedPath().Replace(exception.Message, "").TrimEnd('.', ' ')),
    };

    [GeneratedRegex(@"\s*:?\s*'[^']*'")]
    private static partial Regex QuotedPath();
}
