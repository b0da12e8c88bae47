/*
 * Passes its settings to the television shader in UpdateMaterial. NoiseX alone can change after
 * creation, and the effect slider moves it between 0 and 0.2; the rest are fixed when the object
 * is built.
 */
namespace RibbonRoom.Game.Studio;

/// <summary>Shows the picture on an old television.</summary>
public sealed class CRT : ImageEffect
{
    /// <summary>How far the rows slip sideways.</summary>
    public float NoiseX { get; set; }

    /// <summary>
    /// Settings without an initial value stay at 0 unless the creator gives one.
    /// </summary>
    public float RGBNoise { get; init; }
    public float SinNoiseScale { get; init; }
    public float SinNoiseWidth { get; init; }
    public float SinNoiseOffset { get; init; }
    public Vector2 Offset { get; init; }
    public float ScanLineTail { get; init; } = 1.5f;
    public float ScanLineSpeed { get; init; } = 10;

    public override string ShaderName => "Custom/CRT";

    /// <summary>
    /// The names must match the shader's own properties, so a rename here has to be made there too.
    /// </summary>
    protected override void UpdateMaterial() => Material
        .Set("_NoiseX", NoiseX)
        .Set("_RGBNoise", RGBNoise)
        .Set("_SinNoiseScale", SinNoiseScale)
        .Set("_SinNoiseWidth", SinNoiseWidth)
        .Set("_SinNoiseOffset", SinNoiseOffset)
        .Set("_ScanLineSpeed", ScanLineSpeed)
        .Set("_ScanLineTail", ScanLineTail)
        .Set("_Offset", Offset);
}
