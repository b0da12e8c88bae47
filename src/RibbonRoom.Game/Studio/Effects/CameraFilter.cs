namespace RibbonRoom.Game.Studio;

/// <summary>The image effect behind an effect type: where it is on the camera, and what the slider does to it.</summary>
public sealed record CameraFilter(Func<SceneObject, ImageEffect> On, CameraFilter.Dial? Parameter = null)
{
    public static IReadOnlyDictionary<EffectType, CameraFilter> All { get; } = new Dictionary<EffectType, CameraFilter>
    {
        [EffectType.Color] = Of<ColorCorrection>(start: 1, left: -2.5f, right: 5, (it, value) => it.Saturation = value),
        [EffectType.Fisheye] = Of<Fisheye>(start: 0.5f, left: 0, right: 1.5f, (it, value) => it.Strength = value),
        [EffectType.Gray] = Of<Grayscale>(start: 0, left: 0.7f, right: -0.7f, (it, value) => it.RampOffset = value),
        [EffectType.Bloom] = Of<Bloom>(start: 0.5f, left: 0, right: 1, (it, value) => it.Intensity = value),
        [EffectType.Twirl] = Of<Twirl>(start: 25, left: -50, right: 50, (it, value) => it.Angle = value),
        [EffectType.Vignette] = Of<VignetteEffect>(start: 0.2f, left: 0, right: 0.5f, (it, value) => it.Intensity = value),
        [EffectType.Frost] = Of<FrostEffect>(start: 0.5f, left: 0, right: 1, (it, value) => it.FrostAmount = value),
        [EffectType.CRT] = Of<CRT>(start: 0, left: 0, right: 0.2f, (it, value) => it.NoiseX = value),
        [EffectType.Gauss] = Of<Gauss>(start: 4, left: 0, right: 10, (it, value) => it.Resolution = (int)value),
        [EffectType.Dot] = Of<Mosaic>(start: 25, left: 0.1f, right: 50, (it, value) => it.size = value),
        [EffectType.Sepia] = Of<Sepia>(),
        [EffectType.Old] = Of<Old>(),
        [EffectType.ColorPalette] = Of<ColorPalette>(),
        [EffectType.Binarization1] = Of<Binarization1>(),
        [EffectType.Binarization2] = Of<Binarization2>(),
    };

    private static CameraFilter Of<T>() where T : ImageEffect => new(camera => camera.Get<T>());

    private static CameraFilter Of<T>(float start, float left, float right, Action<T, float> set) where T : ImageEffect =>
        Of<T>() with { Parameter = new(start, left, right, (camera, value) => set(camera.Get<T>(), value)) };

    /// <summary>A parameter: its value on switching on and at the slider's two ends, and how it is set on a camera.</summary>
    public sealed record Dial(float Start, float Left, float Right, Action<SceneObject, float> Set)
    {
        /// <summary>Where on the slider the start value lies.</summary>
        public float StartPosition => (Start - Left) / (Right - Left);
    }
}
