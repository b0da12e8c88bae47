using SkiaSharp;

namespace RibbonRoom.Platform.Effects;

/// <summary>A shader with values for its named parameters. A name that the shader lacks is an error.</summary>
public sealed class Material(Shader shader)
{
    private readonly SKRuntimeEffectUniforms _numbers = new(shader.Program);
    private readonly SKRuntimeEffectChildren _inputs = new(shader.Program);
    private readonly Dictionary<string, Sprite> _textures = [];
    private readonly Dictionary<string, Film> _films = [];
    private readonly List<SKShader> _samplers = [];

    public Material Set(string name, float value)
    {
        _numbers[name] = value;
        return this;
    }

    public Material Set(string name, Vector2 value)
    {
        _numbers[name] = new SKPoint(value.X, value.Y);
        return this;
    }

    /// <summary>A texture is read from (0, 0) at its top left to (1, 1).</summary>
    public Material Set(string name, Sprite texture)
    {
        _textures[name] = texture;
        return this;
    }

    /// <summary>A film is read in screen pixels, like the picture, and counts for the next pass only.</summary>
    public Material Set(string name, Film film)
    {
        _films[name] = film;
        return this;
    }

    /// <summary>The shader's work on a film, with the parameters as they are now, fitted to the film's pixels.</summary>
    internal SKShader Prepare(Film source, Vector2 frame, float seconds)
    {
        Set(Shader.Image, source).Set(Shader.Frame, frame).Set(Shader.Seconds, seconds);
        foreach (var (name, texture) in _textures)
            Bind(name, texture.Image, Vector2.One);
        foreach (var (name, film) in _films)
        {
            using var image = film.Surface.Snapshot();
            Bind(name, image, frame);
        }
        var toPixels = SKMatrix.CreateScale(source.Size.Width / frame.X, source.Size.Height / frame.Y);
        var pass = shader.Program.ToShader(_numbers, _inputs, toPixels);

        // A surface whose image is still held anywhere would be copied before it is drawn on again.
        _samplers.ForEach(static sampler => sampler.Dispose());
        _samplers.Clear();
        _films.Clear();
        return pass;
    }

    private void Bind(string name, SKImage image, Vector2 extent)
    {
        var stretch = SKMatrix.CreateScale(extent.X / image.Width, extent.Y / image.Height);
        _samplers.Add(image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Film.Smooth, stretch));
        _inputs[name] = _samplers[^1];
    }
}
