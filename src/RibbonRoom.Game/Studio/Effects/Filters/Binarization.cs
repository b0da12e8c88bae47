namespace RibbonRoom.Game.Studio;

/// <summary>Prints the picture in just two colours.</summary>
public abstract class Binarization : ImageEffect
{
    /// <summary>The ink on the left, the paper on the right.</summary>
    public required Sprite textureRamp { get; init; }

    /// <summary>Added to the brightness: the lower, the more ink.</summary>
    public float rampOffset { get; init; }

    protected override void UpdateMaterial() => Material.Set("_RampTex", textureRamp).Set("_RampOffset", rampOffset);
}

/// <summary>Two colours in flat shapes.</summary>
public sealed class Binarization1 : Binarization
{
    public override string ShaderName => "Custom/Binarization1";
}

/// <summary>Two colours in dots.</summary>
public sealed class Binarization2 : Binarization
{
    public override string ShaderName => "Custom/Binarization2";
}
