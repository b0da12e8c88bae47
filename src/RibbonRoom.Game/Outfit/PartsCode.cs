namespace RibbonRoom.Game.Outfit;

/// <summary>A code is a type followed by a colour, as in "Hair02Mint". Codes are compared whole and never split.</summary>
public static class PartsCode
{
    /// <summary>The code of an empty slot.</summary>
    public const string Non = "Non";
}
