namespace RibbonRoom.Game.Studio;

/// <summary>Shows the picture as a worn film.</summary>
public sealed class Old : ImageEffect
{
    public override string ShaderName => "Hidden/Old";
}
