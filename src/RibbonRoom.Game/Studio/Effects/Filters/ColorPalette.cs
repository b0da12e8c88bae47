namespace RibbonRoom.Game.Studio;

/// <summary>Repaints the picture in a few colours, given from dark to light.</summary>
public sealed class ColorPalette(IReadOnlyList<Rgba> color) : ImageEffect
{
    private readonly Sprite _palette = Sprite.Row(color);

    public override string ShaderName => "Hidden/ColorPalette";

    protected override void UpdateMaterial() => Material.Set("_PaletteTex", _palette).Set("_PaletteWidth", _palette.Width);
}
