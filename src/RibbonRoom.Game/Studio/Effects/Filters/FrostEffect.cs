namespace RibbonRoom.Game.Studio;

/// <summary>Lets ice grow over the picture from its edges.</summary>
public sealed class FrostEffect : ImageEffect
{
    private Sprite? _frost;
    private Sprite? _frostNormals;

    /// <summary>The resource path of the drawing of the crystals.</summary>
    public required string Frost { get; init; }

    /// <summary>The resource path of the drawing whose red and green say how the ice bends the view.</summary>
    public required string FrostNormals { get; init; }

    public float FrostAmount { get; set; } = 0.5f;
    public float EdgeSharpness { get; init; } = 1;
    public float minFrost { get; init; }
    public float maxFrost { get; init; } = 1;
    public float seethroughness { get; init; } = 0.2f;
    public float distortion { get; init; } = 0.1f;

    public override string ShaderName => "Custom/Frost";

    protected override void UpdateMaterial() => Material
        .Set("_BlendTex", _frost ??= Texture(Frost))
        .Set("_BumpMap", _frostNormals ??= Texture(FrostNormals))
        .Set("_BlendAmount", float.Clamp(float.Lerp(minFrost, maxFrost, float.Clamp(FrostAmount, 0, 1)), 0, 1))
        .Set("_EdgeSharpness", EdgeSharpness)
        .Set("_SeeThroughness", seethroughness)
        .Set("_Distortion", distortion);

    private Sprite Texture(string path) => Sprite.From(World.Resources.Require<VectorGraphic>(path));
}
