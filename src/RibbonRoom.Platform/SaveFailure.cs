namespace RibbonRoom.Platform;

/// <summary>Why a file could not be written, in the terms that a player is told.</summary>
public enum SaveFailure
{
    StorageFull,
    NotAllowed,
    FolderUnusable,
}
