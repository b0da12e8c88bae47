using SkiaSharp;

namespace RibbonRoom.Platform.Effects;

/// <summary>
/// A compiled SkSL program. It works in the pixels of the game's screen, counted from the top left, whatever the size of
/// the picture, so that a window and a photo come out alike. Colours are premultiplied.
/// </summary>
public sealed class Shader(string source)
{
    /// <summary>What the resource path of every shader starts with.</summary>
    public const string Folder = "Shaders/";

    internal const string Image = "_Image", Frame = "_Frame", Seconds = "_Seconds";

    private const string Inputs = $"uniform shader {Image}; uniform float2 {Frame}; uniform float {Seconds};";

    internal SKRuntimeEffect Program { get; } =
        SKRuntimeEffect.CreateShader(Inputs + source, out var errors) ?? throw new FormatException(errors);
}
