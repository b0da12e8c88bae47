/*
 * Makes inactive star templates from one shared style: a part gets 18 stars, a whole outfit 44
 * spread over a box. The outfit's style is a changed copy, so the shared one stays as it is.
 */
namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the templates of the stars that fly at a change of clothes. Sizes are world units.</summary>
internal static class StarBurst
{
    private static readonly ParticleStyle Stars = new()
    {
        Graphics = [ResourcePaths.Particle("Star"), ResourcePaths.Particle("Sparkle"), ResourcePaths.Particle("Sparkle")],
        Colors = [Palette.Yellow, Palette.Yellow, Palette.SoftPink, Rgba.White],
        Burst = 18,
        Life = new(0.55f, 0.9f),
        Size = new(1.2f, 2.8f),
        EndSize = 0.3f,
        Speed = new(18, 52),
        Drag = 4.5f,
        Gravity = new(0, -8),
        Spin = new(-200, 200),
    };

    public static SceneObject ForPart() => Template(Stars);

    public static SceneObject ForOutfit() => Template(Stars with { Burst = 44, Source = Box.Around(new(0, 5), new(12, 22)) });

    /// <summary>
    /// The emitter plays on start, so the template is kept inactive and a copy bursts once it is
    /// activated.
    /// </summary>
    private static SceneObject Template(ParticleStyle style) =>
        new("ShinyStar", new ParticleEmitter(style) { PlaysOnStart = true }, new Break1())
        { SortingLayer = Sorting.Weather, Active = false };
}
