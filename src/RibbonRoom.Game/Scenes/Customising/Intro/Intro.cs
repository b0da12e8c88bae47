/*
 * Sets up two canvases: a stage with the present and the confetti, and a front with the curtain,
 * an inactive cover and the swipe object. FrickON on the swipe object is handed the parts it works
 * with, among them the room's own controls, which get their intro animators here. RibbonPull makes
 * the ribbon follow the drag, and IntroFinale sits on the curtain to take the cues of its motion.
 * Its Reveal grows the heroine and fires the confetti; its Finish destroys the curtain and then
 * sends the room's AfterIntro messages.
 */
namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the intro: a pull on the ribbon opens the curtain on a present, out of which the heroine jumps.</summary>
internal static class Intro
{
    /// <summary>
    /// Undoes the division by PixelsPerUnit in a graphic's natural size, so that the art shows at
    /// one scene unit to the pixel.
    /// </summary>
    private const float PixelScale = Graphic.PixelsPerUnit;

    private static readonly Vector2 PresentPlace = new(0, -410);

    public static void Build(Room room)
    {
        var (kit, heroine) = (room.Kit, room.Heroine.Root.With(new heroinemove()));
        // A shift from where she stands, not a fixed place: it relies on her position being set
        // already, and must run once.
        heroine.Position += FrickON.Wings;
        var present = Present(kit);
        var standIn = new SceneObject("StandIn", new breakNutoral(), present).At(PresentPlace);
        ParticleEmitter[] confetti = [new(Puff), new(Confetti)];
        var curtain = Curtain(kit).With(new IntroFinale(heroine, confetti, room.AfterIntro));
        var cover = new SceneObject("Cover", new BoxCollider(Kit.WholeScreen)).Inactive();
        var swipe = new SceneObject("Swipe");
        // The confetti belongs to the stage and not to the curtain, because IntroFinale destroys
        // the curtain and would take the flying pieces with it.
        var stage = Kit.Canvas("IntroStage", Sorting.Guides).With(standIn, new SceneObject("Confetti", confetti).At(0, -100));
        var front = Kit.Canvas("Intro", Sorting.Tutorial).With(new HideHK(cover), cover, curtain, swipe);
        // Added last because it refers to the front canvas, which already holds the swipe object.
        // The initializer also changes the room: it attaches animators to the common controls, the
        // screenshot button and the menu canvas.
        swipe.Add(new FrickON
        {
            Startobj = curtain,
            HideHK = front,
            ニュートラルnon = standIn,
            ニュートラルヒロイン = present,
            TabToggle = room.Common.With(new AnimatorOnTabtoggle(), kit.Animator("Intro/Controls")),
            Screenshot = room.ScreenshotButton.With(new AnimatorOnScreeButton(), kit.Animator("Intro/Screenshot")),
            UI = room.TopMenu.Canvas.With(new AnimatorOnUI(), kit.Animator("Intro/Menu")),
            heroineObj = heroine,
        });
        room.Roots.AddRange([stage, front]);
    }

    /// <summary>
    /// The puff lives 0.3 to 0.5 seconds, about as long as the 0.4 seconds in which Reveal grows
    /// the heroine to full size, while the confetti stays up to 1.2 seconds.
    /// </summary>
    private static ParticleStyle Puff => new()
    {
        Graphics = [ResourcePaths.Particle("Dot")],
        Colors = [Rgba.White, Palette.Cream, Rgba.Hex(0xFFE3EC)],
        Burst = 22,
        Source = Box.OfSize(440, 440),
        Life = new(0.3f, 0.5f),
        Size = new(180, 300),
        Speed = new(500, 1300),
        Drag = 4,
        EndSize = 0.1f,
    };

    private static ParticleStyle Confetti => new()
    {
        Graphics = [ResourcePaths.Particle("Star"), ResourcePaths.Particle("Heart"), ResourcePaths.Particle("Sparkle")],
        Colors = [Palette.Pink, Palette.Yellow, Palette.SoftPink, Palette.Blue, Palette.Purple],
        Burst = 46,
        Source = Box.OfSize(300, 200),
        Life = new(0.8f, 1.2f),
        Size = new(44, 90),
        Speed = new(900, 2700),
        Direction = new(20, 160),
        Spin = new(-240, 240),
        Gravity = new(0, -1100),
        Drag = 2.2f,
    };

    /// <summary>
    /// Bow and lid share the object Top, so that they can move off the box as one.
    /// </summary>
    private static SceneObject Present(Kit kit) => new(
        "Present",
        new AnimatorOnNutoheroine(),
        kit.Animator("Intro/Present"),
        Kit.Picture("UI/Intro/Box", scale: PixelScale),
        new SceneObject("Top", Kit.Picture(ResourcePaths.Bow("Pink"), new(0, 50), 115))
            .With(Kit.Picture("UI/Intro/Lid", scale: PixelScale))
            .At(0, 430));

    private static SceneObject Curtain(Kit kit)
    {
        // RibbonPull draws its own object towards (0, -pull) in each update, so the ribbon needs
        // the parent Pull to hold its place at height 330; placed directly, it would drift to the
        // middle. A drag of 220 aims it about 168 down, and no drag takes it beyond 220.
        var ribbon = new SceneObject(
            "Ribbon",
            new RibbonPull(),
            Kit.Picture("UI/Intro/Cord", scale: PixelScale),
            new SceneObject("Bow", Kit.Picture(ResourcePaths.Bow("Mint"), new(0, -70), 105)));
        return new SceneObject(
            "Startobj",
            new AnimatorOnStartobj(),
            kit.Animator("Intro/Curtain", first: "untouch"),
            Kit.Sound("Intro"),
            new BoxCollider(Kit.WholeScreen),
            Half("Left", 0),
            Half("Right", 180),
            Sign().At(0, -640),
            new SceneObject("Pull", ribbon).At(0, 330),
            Hint(),
            new SceneObject("Top", Kit.Picture("UI/Intro/Valance", scale: PixelScale)).At(Anchors.Top));
    }

    /// <summary>
    /// Both halves use one picture, hung at the top left. The turn is on the parent, whose axis is
    /// the middle of the screen, so 180 degrees carries the drape over to the right edge and
    /// mirrors it; turning the drape itself would flip it where it hangs.
    /// </summary>
    private static SceneObject Half(string side, float turn)
    {
        var drape = new SceneObject(side + "Drape", Kit.Picture("UI/Intro/Curtain", scale: PixelScale));
        return new SceneObject(side, drape.At(Anchors.TopLeft)) { AngleY = turn };
    }

    private static SceneObject Sign() => Kit.Card("Sign", 900, 290).With(
        Kit.Label("intro.pull", 62, new(820, 90), new(0, 48), Palette.Pink),
        Kit.Icon("MouseLeft", 84, new(-345, -58), Palette.Text),
        Kit.Label("intro.how", 38, new(690, 100), new(45, -58)));

    private static SceneObject Hint()
    {
        var arrow = new SceneObject(
            "Arrow", new GraphicRenderer(Kit.Plate(Box.OfSize(200, 200), Palette.Purple, 100).Finish()),
            Kit.Icon("ArrowDown", 130));
        return new SceneObject("Hint", arrow.At(0, -310), Kit.Picture("UI/Intro/Hand", scale: PixelScale));
    }
}
