namespace RibbonRoom.Platform.Effects;

/// <summary>
/// Reworks the picture while it is enabled, which at first it is not. Effects sit on the camera's object and run in the
/// order in which they were added.
/// </summary>
public abstract class ImageEffect : Component
{
    [NotCopied]
    private Material? _material;

    protected ImageEffect() => Enabled = false;

    /// <summary>The shader's path below the shader folder.</summary>
    public abstract string ShaderName { get; }

    /// <summary>Made on first use, so that an effect that is never switched on costs nothing.</summary>
    protected Material Material => _material ??= MaterialOf(ShaderName);

    /// <summary>Gives the picture with the effect on it. Unless overridden, that is one pass through the material.</summary>
    protected internal virtual Film Apply(Film picture)
    {
        UpdateMaterial();
        return picture.Through(Material);
    }

    /// <summary>Sets the material's parameters before a pass.</summary>
    protected virtual void UpdateMaterial() { }

    protected Material MaterialOf(string shaderName) => new(World.Resources.Require<Shader>(Shader.Folder + shaderName));
}
