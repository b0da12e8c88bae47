namespace RibbonRoom.Game.Crane;

/// <summary>Where the shows and the prize loader of the two kinds of stage differ.</summary>
/// <param name="TutorialLines">The key of the tutorial's texts.</param>
/// <param name="ClearHeight">The x at which the UFO stops for the clear talk.</param>
/// <param name="FloorDrop">Where the floor drops to after the clear, and how long it takes.</param>
public sealed record StageVariant(string TutorialLines, float ClearHeight, (float X, float Seconds) FloorDrop)
{
    public static StageVariant Hold { get; } =
        new("crane.tutorial.hold", -6, (-40, 4)) { RaisesLongPrizes = true, DescribesPrizes = true };

    public static StageVariant Charge { get; } = new("crane.tutorial.charge", -4, (-30, 2)) { ReopensPanelInTutorial = true };

    public bool RaisesLongPrizes { get; private init; }
    /// <summary>Whether a prize is told its class and part besides its name.</summary>
    public bool DescribesPrizes { get; private init; }

    public bool ReopensPanelInTutorial { get; private init; }
}
