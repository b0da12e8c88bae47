namespace RibbonRoom.Game.Scenes;

/// <summary>The pieces from which every screen is built, so that all of them look alike. Sizes are canvas units.</summary>
internal sealed partial class Kit(ResourceStore resources)
{
    /// <summary>World units to one canvas unit.</summary>
    public const float CanvasScale = 1 / 38.4f;

    /// <summary>What makes a wall's drawing fill the screen.</summary>
    public const float WallScale = 2.5f;

    public const float Rim = 8;

    public static Box WholeScreen { get; } = Box.OfSize(Screen.Width, Screen.Height);

    public ResourceStore Resources => resources;
    public Catalogue Catalogue => resources.Require<Catalogue>(Catalogue.ResourcePath);
    public Texts Texts => resources.Require<Texts>(Texts.ResourcePath);

    public static SceneObject Camera(bool isSideways = false) => new("MainCamera", new Camera { IsSideways = isSideways });

    /// <summary>A root that covers the screen, in which one unit is one pixel.</summary>
    public static SceneObject Canvas(string name, string sortingLayer = Sorting.UI) =>
        new(name) { Scale = new(CanvasScale), SortingLayer = sortingLayer, Layer = HitLayers.UI };

    /// <summary>The white cover behind which scenes change, closed or open.</summary>
    public static SceneObject Cover(bool closed) =>
        Canvas("LoadWall", Sorting.Cover).With(new BlockRenderer(WholeScreen.Grow(10)) { Alpha = closed ? 1 : 0 });

    /// <summary>A root that twinkles over the interface wherever the player presses.</summary>
    public static SceneObject TapSparkle()
    {
        var sparkle = new ParticleEmitter(new ParticleStyle
        {
            Graphics = [ResourcePaths.Particle("Sparkle")],
            Colors = [Palette.Yellow, Rgba.White],
            Life = 0.3f,
            Size = 1.4f,
            EndSize = 2.6f,
            Spin = new(-200, 200),
            Fade = 0.7f,
        });
        return new("TapSparkle", sparkle, new TapEffect(sparkle)) { SortingLayer = Sorting.Cover };
    }

    /// <summary>A text of the text files, which must fit its room in both languages.</summary>
    public static SceneObject Label(string key, float size, Vector2 room, Vector2 at = default, Rgba? color = null) =>
        Text(key, "", size, room, at, color).With(new Label(key));

    /// <summary>A text that is the same in both languages, or that a behaviour sets.</summary>
    public static SceneObject Text(
        string name, string text, float size, Vector2 room, Vector2 at = default, Rgba? color = null) =>
        new(name, new TextRenderer { Text = text, FontSize = size, Room = room, Color = color ?? Palette.Text })
        { Position = at };

    public static SceneObject Picture(string path, Vector2 at = default, float scale = 1, Rgba? tint = null) =>
        new(path[(path.LastIndexOf('/') + 1)..], new GraphicRenderer(path) { Color = tint ?? Rgba.White })
        { Position = at, Scale = new(scale) };

    public static SceneObject Icon(string name, float size, Vector2 at = default, Rgba? color = null) =>
        Picture(ResourcePaths.Icon(name), at, size, color);

    public static AudioSource Sound(string name) => new(ResourcePaths.Sound(name));

    /// <summary>A white-rimmed rounded shape with a soft drop.</summary>
    public static Sketch Plate(Box area, Rgba fill, float radius) => new Sketch()
        .Fill(area.Shift(0, -6), Palette.Drop, radius)
        .Fill(area, Rgba.White, radius)
        .Fill(area.Grow(-Rim), fill, radius - Rim);

    /// <summary>The white tile behind an icon in a list.</summary>
    public static Sketch Tile(Box area) => new Sketch()
        .Fill(area, Palette.PalePink, 0.18f * area.Size.X)
        .Fill(area.Grow(-0.025f * area.Size.X), Rgba.White, 0.155f * area.Size.X);

    /// <summary>A state machine with the motions of a file under assets/animations.</summary>
    public Animator Animator(string sheet, string? first = null) =>
        new(resources.Require<MotionSheet>(MotionSheet.Folder + sheet).Motions, first);

    public VectorGraphic Graphic(string path) => resources.Require<VectorGraphic>(path);
}
