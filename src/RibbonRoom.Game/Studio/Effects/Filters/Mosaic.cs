namespace RibbonRoom.Game.Studio;

/// <summary>Turns the picture into square tiles.</summary>
public sealed class Mosaic : Mosaiceffect
{
    /// <summary>The side of a tile, in screen pixels.</summary>
    public float size { get; set; } = 1;

    public override string ShaderName => "Custom/Mosaic";

    protected override void UpdateMaterial() => Material.Set("_Size", size);
}
