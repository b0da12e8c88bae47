namespace RibbonRoom.Platform.Device;

/// <summary>What the player said when asked for a permission.</summary>
public enum PermissionAnswer
{
    Allowed,
    Refused,
    RefusedForGood,
}
