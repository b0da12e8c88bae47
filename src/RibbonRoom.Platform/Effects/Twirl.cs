namespace RibbonRoom.Platform.Effects;

/// <summary>Twists the picture about its middle.</summary>
public sealed class Twirl : ImageEffect
{
    /// <summary>The turn at the very middle, in degrees.</summary>
    public float Angle { get; set; }

    public override string ShaderName => "Twirl";

    protected override void UpdateMaterial() => Material.Set("_Angle", Angle);
}
