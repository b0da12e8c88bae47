namespace RibbonRoom.Platform.Effects;

/// <summary>Darkens the rim of the picture and fringes its colours there.</summary>
public sealed class VignetteEffect : ImageEffect
{
    /// <summary>From 0 for none to 0.5 for a peephole.</summary>
    public float Intensity { get; set; }

    public override string ShaderName => "Vignette";

    protected override void UpdateMaterial() => Material.Set("_Intensity", Intensity);
}
