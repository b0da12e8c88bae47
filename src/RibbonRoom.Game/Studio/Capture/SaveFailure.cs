namespace RibbonRoom.Game.Studio;

/// <summary>Why a picture could not be written.</summary>
public enum SaveFailure
{
    StorageFull,
    NotAllowed,
    FolderUnusable,
}
