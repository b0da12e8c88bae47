namespace RibbonRoom.Game.Studio;

/// <summary>Turns the picture into a pencil drawing. No button switches it.</summary>
public sealed class PencilShader : ImageEffect
{
    public override string ShaderName => "Hidden/PencilShader";
}
