namespace RibbonRoom.Game.Studio;

/// <summary>The numbers by which the items of the canvas are known. A stamp's is its index, from 0.</summary>
public static class SelectionCode
{
    public const int Heroine = -1;
    public const int Nothing = -2;

    /// <summary>The code of the figure that wears saved outfit 1, 2 or 3.</summary>
    public static int OfFigure(int slot) => Nothing - slot;

    public static int SlotOf(int code) => Nothing - code;
}
