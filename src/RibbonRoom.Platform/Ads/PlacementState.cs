namespace RibbonRoom.Platform.Ads;

/// <summary>Whether a placement has a video to show, or why not.</summary>
public enum PlacementState
{
    Ready,
    NotAvailable,
    Disabled,
    Waiting,
    NoFill,
}
