/*
 * Holds the interface's shared colours, which Kit and the page builders name when they fill shapes
 * or tint text, so changing one recolours each control that uses it.
 */
namespace RibbonRoom.Game.Scenes;

/// <summary>The colours of the interface.</summary>
internal static class Palette
{
    public static readonly Rgba Pink = Rgba.Hex(0xF27FA5);
    public static readonly Rgba SoftPink = Rgba.Hex(0xFFA9C4);
    public static readonly Rgba PalePink = Rgba.Hex(0xF6E1EA);
    public static readonly Rgba Orange = Rgba.Hex(0xF08F45);
    public static readonly Rgba Yellow = Rgba.Hex(0xFFE378);
    public static readonly Rgba Mint = Rgba.Hex(0x5CC4A8);
    public static readonly Rgba Blue = Rgba.Hex(0x5F9DE6);
    public static readonly Rgba Purple = Rgba.Hex(0x8672D6);
    public static readonly Rgba Red = Rgba.Hex(0xD94A56);
    public static readonly Rgba Lilac = Rgba.Hex(0xB9B0D6);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF8FB);
    public static readonly Rgba Chequer = Rgba.Hex(0xE4E0EF);
    public static readonly Rgba Text = Rgba.Hex(0x6B4A66);
    /// <summary>
    /// Must stay below Text: static fields are initialised in the order written, so above it this
    /// and Dimmer would be derived from an unset colour.
    /// </summary>
    public static readonly Rgba Drop = Text.WithAlpha(0.22f);
    public static readonly Rgba Dimmer = Text.WithAlpha(0.45f);
}
