namespace RibbonRoom.Platform.Effects;

/// <summary>Makes what is bright glow over what is around it.</summary>
public sealed class Bloom : ImageEffect
{
    /// <summary>Screen pixels to one pixel of the glow.</summary>
    private const float Coarseness = 16;

    [NotCopied]
    private Material? _spread;

    /// <summary>From 0 for no glow to 1.</summary>
    public float Intensity { get; set; }

    public override string ShaderName => "Bloom";

    protected internal override Film Apply(Film picture)
    {
        _spread ??= MaterialOf("BloomSpread");
        var glow = picture.Reduced(Coarseness)
            .Through(_spread.Set("_Pixel", Coarseness * Vector2.UnitX))
            .Through(_spread.Set("_Pixel", Coarseness * Vector2.UnitY));
        return picture.Through(Material.Set("_Glow", glow).Set("_Intensity", Intensity));
    }
}
