/*
 * Fixed particle styles and pictures are turned into scene objects on the weather layer. Weather
 * gives one inactive emitter per effect, keyed by effect type. Each firework is a small tree,
 * whose animation and fuse hold references to the same flower, light and embers that the tree
 * draws. Both methods build new objects on every call.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the weather and the fireworks, in world units.</summary>
internal static class Sky
{
    private const float Top = 27, Bottom = -28;

    /// <summary>
    /// Directions are in degrees, with 270 straight down, so these petals drift left as they fall.
    /// The source therefore reaches much farther right, to 34, than left.
    /// </summary>
    private static readonly ParticleStyle Blossom = new()
    {
        Graphics = Particles("Petal", "Petal", "Petal", "Petal", "Blossom"),
        Source = new(new(-14, Top), new(34, Top)),
        Rate = 11,
        Life = 12,
        HeadStart = 12,
        Size = new(0.9f, 2),
        Speed = new(4.8f, 7),
        Direction = new(245, 258),
        Angle = new(0, 360),
        Spin = new(-110, 110),
        Sway = 1.2f,
        Fade = 0.05f,
    };

    /// <summary>
    /// Angle and Fade still come from Blossom, so changing them there changes the snow too. Blossom
    /// must stay above this field, because static fields are set in the order they are written.
    /// </summary>
    private static readonly ParticleStyle Snow = Blossom with
    {
        Graphics = Particles("Snowball", "Snowball", "Snowflake"),
        Source = new(new(-16, Top), new(16, Top)),
        Rate = 10,
        Size = new(1.1f, 2.6f),
        Life = 14,
        HeadStart = 14,
        Speed = new(3.8f, 5.5f),
        Direction = new(266, 274),
        Spin = new(-40, 40),
        Sway = 0.7f,
    };

    /// <summary>
    /// The drops fall 262 - 270 = -8 degrees off the vertical, so Angle has to change along with
    /// Direction. The slowest covers 35 * 1.6 = 56 units in its life, about the 55 between Top and
    /// Bottom.
    /// </summary>
    private static readonly ParticleStyle Rain = new()
    {
        Graphics = Particles("Raindrop"),
        Source = new(new(-14, Top), new(22, Top + 2)),
        Rate = 90,
        Life = 1.6f,
        HeadStart = 1.6f,
        Size = new(1.8f, 3.6f),
        Speed = new(35, 48),
        Direction = 262,
        Angle = -8,
        Fade = 0,
    };

    public static Dictionary<EffectType, SceneObject> Weather() => new()
    {
        [EffectType.CherryBlossom] = Falling("CherryBlossomParticle", Blossom),
        [EffectType.Rain] = Falling("RainParticle", Rain),
        [EffectType.Snow] = Falling("SnowParticle", Snow),
    };

    public static SceneObject[] Fireworks() =>
    [
        Firework("Orange", Palette.Orange, horizontal: new(-12, 5)),
        Firework("Purple", Palette.Purple, horizontal: new(-5, 12)),
    ];

    /// <summary>
    /// Repeated names stay repeated, so Petal fills four of the five entries in Blossom's list.
    /// </summary>
    private static string[] Particles(params string[] names) => [.. names.Select(ResourcePaths.Particle)];

    private static SceneObject Falling(string name, ParticleStyle style) =>
        new(name, new ParticleEmitter(style)) { SortingLayer = Sorting.Weather, Active = false };

    private static SceneObject Firework(string name, Rgba color, Spread horizontal)
    {
        // Scale 0 keeps the flower out of sight until something scales it up.
        var flower = Kit.Picture("UI/Fireworks/" + name, scale: 0);
        var light = Kit.Picture("UI/Fireworks/Spark");
        var embers = new ParticleEmitter(new ParticleStyle
        {
            Graphics = Particles("Sparkle", "Star", "Dot"),
            Colors = [color, Palette.Yellow, Palette.SoftPink],
            Burst = 26,
            Life = new(1.4f, 2.8f),
            Size = new(0.4f, 0.9f),
            Speed = new(8, 22),
            Spin = new(-200, 200),
            Gravity = new(0, -5),
            Drag = 2.6f,
            EndSize = 0.4f,
        });
        var fire = new SceneObject("Fire", light, flower, embers).At(0, Bottom);
        var firework = new FireFlowerAnimation
        {
            Fire = fire,
            Flower = flower,
            LightRenderer = light.Get<Renderer>(),
            RandamHorizontal = horizontal,
            RandamVertical = new(10, 21),
            RandamSize = new(5.5f, 8.5f),
            RandamTime = new(0.6f, 2),
        };
        return new("FireFlower" + name, firework, new FireworkFuse(firework, embers), fire) { SortingLayer = Sorting.Weather };
    }
}
