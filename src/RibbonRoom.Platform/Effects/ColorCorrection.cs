namespace RibbonRoom.Platform.Effects;

/// <summary>Makes the colours stronger, weaker or opposite.</summary>
public sealed class ColorCorrection : ImageEffect
{
    /// <summary>1 leaves them as strong as they are, 0 is grey, and less turns them round.</summary>
    public float Saturation { get; set; } = 1;

    public override string ShaderName => "ColorCorrection";

    protected override void UpdateMaterial() => Material.Set("_Saturation", Saturation);
}
