namespace RibbonRoom.Platform.Drawing;

/// <summary>Where the lines of a text stand: about the pivot, or starting at it. The block is always centred vertically.</summary>
public enum TextAlignment
{
    Centre,
    Left,
}
