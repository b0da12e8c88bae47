using RibbonRoom.Game.Crane;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>What the builders of the crane scene share: upright frames, its drawings, and small motions that never end.</summary>
internal static class CraneKit
{
    public static readonly Rgba[] Confetti = [Palette.SoftPink, Palette.Yellow, Palette.Mint, Palette.Blue, Palette.Purple];

    public static string Art(string name) => "UI/Crane/" + name;

    /// <summary>A frame whose contents are laid out as the player sees them: x to her right, y up.</summary>
    public static SceneObject Upright(string name, params IEnumerable<IScenePart> parts) =>
        new(name, parts) { Angle = Sideways.Upright };

    public static SceneObject Drawing(string name, int order) =>
        new(name, new GraphicRenderer(Art(name)) { SortingOrder = order });

    /// <summary>Swings a channel of its object from one value to another and back.</summary>
    public static Animator Swinging(Channel channel, float from, float to, float period) =>
        Looping(new Track("", channel, new(0, from), new(period / 2, to), new(period, from)));

    /// <summary>A slowly turning sunburst.</summary>
    public static SceneObject Rays(float radius, Rgba color) => Kit.Picture(Art("Rays"), default, radius, color)
        .With(Looping(new Track("", Channel.Angle, new(0, 0), new(1.5f, -30, Ease.Linear))));

    public static ParticleStyle Sparkles(params Rgba[] colors) => new()
    {
        Graphics = [ResourcePaths.Particle("Sparkle"), ResourcePaths.Particle("Star"), ResourcePaths.Particle("Heart")],
        Colors = colors,
        Spin = new(-160, 160),
    };

    private static Animator Looping(Track track) => new([new Motion("Loop", track) { Loops = true }], "Loop");
}
