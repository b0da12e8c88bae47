namespace RibbonRoom.Platform.Effects;

/// <summary>Swells the middle of the picture, as a round lens does.</summary>
public sealed class Fisheye : ImageEffect
{
    /// <summary>0 leaves the picture flat.</summary>
    public float Strength { get; set; }

    public override string ShaderName => "Fisheye";

    protected override void UpdateMaterial() => Material.Set("_Strength", Strength);
}
