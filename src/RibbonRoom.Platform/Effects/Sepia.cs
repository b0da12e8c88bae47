namespace RibbonRoom.Platform.Effects;

/// <summary>Turns the picture brown, like an old print.</summary>
public sealed class Sepia : ImageEffect
{
    public override string ShaderName => "Sepia";
}
