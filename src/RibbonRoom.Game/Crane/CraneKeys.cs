namespace RibbonRoom.Game.Crane;

/// <summary>The preferences in which the crane game lasts from one visit to the next.</summary>
public static class CraneKeys
{
    public const string Chocolates = "ADPoint";
    public const string Plays = "CRPoint";
    public const string StageNumber = "StageType";
    public const string StageChange = "StageChange";
    public const string Version = "OldGameVer";
    public const string Tutorial = "UFOGameTutorial";

    /// <summary>What a prize slot holds once its prize is won.</summary>
    public const string Won = "Non";

    public const int DashItems = 3;

    /// <summary>Set while a dash won on this stage waits for its press.</summary>
    public const string DashStocked = "DushStock";

    public static string RewardsSlot(int slot) => $"SetRewardsItem{slot}";

    public static string DashItem(int number) => $"DushItem{number}";
}
