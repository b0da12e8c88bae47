namespace RibbonRoom.Game;

/// <summary>What whoever publishes the game sets from outside.</summary>
public sealed record GameSettings
{
    public string AdsId { get; init; } = "0000000";
    public string StoreId { get; init; } = "org.example.ribbonroom";

    /// <summary>The handle that a shared photo mentions, with its at sign; empty for no mention.</summary>
    public string Account { get; init; } = "";

    /// <summary>The address behind the web link; empty for no link.</summary>
    public string WebUrl { get; init; } = "";
}
