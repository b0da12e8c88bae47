namespace RibbonRoom.Game.Frame;

/// <summary>The preference that counts the photos taken.</summary>
public static class PhotoCount
{
    public const string Key = "Count";

    /// <summary>The one photo after which the game asks for a review.</summary>
    public const int AsksForReview = 3;
}
