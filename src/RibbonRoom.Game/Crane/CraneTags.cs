namespace RibbonRoom.Game.Crane;

/// <summary>The tags by which the pieces of the crane scene find and recognise each other.</summary>
public static class CraneTags
{
    public const string GameMaster = "GameMaster";
    public const string SidePanel = "Selection";

    /// <summary>What ends the sinking when an arm touches it.</summary>
    public const string CraneWall = "CraneWall";

    /// <summary>The exit: whatever touches it is won.</summary>
    public const string GetWall = "GetWall";
}
