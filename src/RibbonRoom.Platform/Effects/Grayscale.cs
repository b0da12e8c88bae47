namespace RibbonRoom.Platform.Effects;

/// <summary>Turns the picture grey.</summary>
public sealed class Grayscale : ImageEffect
{
    /// <summary>Above 0 it is lighter, below 0 darker.</summary>
    public float RampOffset { get; set; }

    public override string ShaderName => "Grayscale";

    protected override void UpdateMaterial() => Material.Set("_RampOffset", RampOffset);
}
