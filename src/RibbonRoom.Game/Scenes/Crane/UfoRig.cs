/*
 * Assembles the crane's UFO as one tree of scene objects and hands out the pieces that are moved
 * during play. Property initialisers make those pieces first; the constructor and its helpers then
 * give them places, parts and parents. The UFO's frame is turned sideways and enlarged by
 * StageTalk.PlayScale, which its children undo with Sideways.Upright and Unit. The animator moves
 * the hull alone, so legs, underside, beam and speech do not bob with it. Legs, beam, rainbow,
 * bubble and spotlight start inactive, switched off or at zero size, and stay so until something
 * opens them.
 */
using RibbonRoom.Game.Crane;
using static RibbonRoom.Game.Scenes.Crane.CraneKit;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Builds the UFO with its rider, its legs, its beam and her speech bubble. Sizes are world units in play.</summary>
internal sealed class UfoRig
{
    /// <summary>The UFO's own units to one world unit in play.</summary>
    private const float Unit = 1 / StageTalk.PlayScale;

    /// <summary>The scale of her speech and spotlight in the UFO's units, and the radius of that light at scale 1.</summary>
    public const float SpeechScale = 8.3f, HeroineLight = 0.17f;

    /// <summary>
    /// World units, so each use is multiplied by Unit to fit the enlarged frame. The depths are
    /// negated where they are used, so a larger one hangs lower.
    /// </summary>
    private const float HipWidth = 2.6f, HipDepth = 2, LampDepth = 3;

    // These and a stage's gravity decide how often a prize stays in the beam: measure any change with the crane bot.
    private const float SwingDegrees = 10, SwingPeriod = 3.1f, BeamDrag = 1, PointDepth = 2.4f;

    // The pull also pulses up and down, or how a prize bobs in it would depend on its shape alone.
    private const float Pulse = 0.3f, PulsePeriod = 1.9f;

    /// <summary>
    /// Goes to the ArmCollider of each foot and ball.
    /// </summary>
    private readonly SceneObject _stage;

    public UfoRig(Kit kit, SceneObject stage)
    {
        // Must be set before Leg is called below, since Leg reads it.
        _stage = stage;
        Rider = new Figure("Rider", kit, FigureMotions.Ride);
        Rider.Root.At(0, -2.25f).With(new Autostartload(Rider.Parts) { GameMode = true }).Scale = new(0.44f);
        // The name "Hull" is the one that the tracks in Flying look for, so rename both together.
        // Whatever is added here hovers and leans with the rider.
        var hull = InWorldUnits(
            "Hull", Rainbow, Drawing("Dome", -20), Rider.Root, Drawing("Saucer", 3), new SceneObject("Dash", ParticleDush));
        // The emitter has an owner only once the "Dash" object above has been built around it, so
        // this line has to follow the hull.
        ParticleDush.Owner.At(0, -2).With(new AudioSource(ResourcePaths.Sound("DashCharge")) { Loop = true, Volume = 0.6f });
        // Left comes before right, which makes index 0 of Feet and Balls the left leg and index 1
        // the right one.
        Center.With(Leg(-HipWidth), Leg(HipWidth));
        // This scale cancels Unit: a child scaled by 1 / PlayScale in a parent scaled by PlayScale
        // comes out at 1.
        UFO = new SceneObject(
            nameof(UFO), Flying(), Kit.Sound("Dash"), BuildBeam(), Center, InWorldUnits("Underside", Sin), hull, BuildSpeech())
        {
            Position = new(StageOperation.Top, StageOperation.Home),
            Scale = new(StageTalk.PlayScale),
            SortingLayer = Sorting.HeroineStamp,
        };
    }

    public SceneObject UFO { get; }
    public Figure Rider { get; }
    public SceneObject Center { get; } =
        new(nameof(Center), new RigidBody(BodyType.Static) { Mass = 0.2f, GravityScale = 0, Drag = 60, AngularDrag = 60 });
    /// <summary>
    /// Filled by Leg together with Balls, so the same index in both lists belongs to the same leg.
    /// </summary>
    public List<SceneObject> Feet { get; } = [];
    public List<SceneObject> Balls { get; } = [];
    public SceneObject Point { get; } = new(nameof(Point));
    public SceneObject Beam { get; } = Drawing("Beam", 5);
    public SceneObject Rainbow { get; } = Drawing("Rainbow", -30).At(1.5f, -1.9f).Inactive();
    public SceneObject Bubble { get; } = new("text");
    public SceneObject TalkJa { get; } = Line("talkja");
    public SceneObject TalkEn { get; } = Line("talken");
    /// <summary>
    /// The default scale is zero, so the spotlight is closed until it is scaled up.
    /// </summary>
    public SceneObject HeroineMask { get; } =
        new("TutorialSpriteMaskHeroine", new Spotlight(HeroineLight)) { Position = new(0, 3), Scale = default };

    /// <summary>
    /// A solid bar without friction, so what touches it can slide along it. It takes no presses,
    /// which leaves them to whatever lies behind.
    /// </summary>
    public SceneObject Sin { get; } = new(
        nameof(Sin), new RigidBody(BodyType.Static), new BoxCollider(Box.OfSize(3.6f, 0.6f))
        { Friction = 0, TakesPresses = false });

    /// <summary>
    /// It sits beside Point in the lamp's field, not inside it, so the sparkles swing with the beam
    /// but do not pulse with the pull.
    /// </summary>
    public ParticleEmitter ParticleBeam { get; } = new(Sparkles(Rgba.White, Rgba.White, Palette.SoftPink) with
    {
        Rate = 16,
        Source = Box.Around(new(0, -4.5f), new(2.6f, 3)),
        Direction = 90,
        Speed = new(2, 3.5f),
        Size = new(0.3f, 0.65f),
    })
    { SortingOrder = 20 };

    public ParticleEmitter ParticleDush { get; } = new(Sparkles(Confetti) with
    {
        Rate = 22,
        Source = Box.OfSize(6, 1),
        Speed = new(1.5f, 3),
        Size = new(0.4f, 0.8f),
    })
    { SortingOrder = 4 };

    /// <summary>
    /// Turns the parts upright and undoes the UFO's scale, so that they can be placed and sized as
    /// the player sees them.
    /// </summary>
    private static SceneObject InWorldUnits(string name, params IEnumerable<IScenePart> parts) =>
        new(name, parts) { Angle = Sideways.Upright, Scale = new(Unit) };

    /// <summary>
    /// Both languages get the same place and room, so the two lines would overlap if both held text
    /// at once.
    /// </summary>
    private static SceneObject Line(string name) =>
        new(name, new TextRenderer { FontSize = 30, Room = new(424, 170), Color = Palette.Text, SortingOrder = 51 })
        { Position = StageTalk.LinePlace, Scale = new(StageTalk.LargeLine) };

    /// <summary>The hull hovers, and leans into its flight when it sets off.</summary>
    private static Animator Flying()
    {
        // Angle tracks set the hull's whole angle, not an offset from it, so each key has to be
        // counted from upright.
        const float Level = Sideways.Upright;
        // The first and last keys are equal, so the loop closes without a jump.
        var hover = new Motion("Hover", new Track("Hull", Channel.X, new(0, -4), new(1.2f, 4), new(2.4f, -4)))
        { Loops = true, Blend = 0.4f };
        // Tips 9 degrees one way by 0.35 seconds, 3 degrees back past upright by 1.2, and is level
        // again at 1.8, where the hover takes over.
        var lean = new Track("Hull", Channel.Angle, new(0, Level), new(0.35f, Level + 9), new(1.2f, Level - 3), new(1.8f, Level));
        return new([hover, new Motion(Stage1Operation.GO, lean) { Next = hover.Name, Blend = 0.2f }], hover.Name);
    }

    private SceneObject Leg(float side)
    {
        var name = side < 0 ? "Left" : "Right";
        // Makes a foot or a ball, inactive and deaf to presses, with the arm's collider beside its
        // shape.
        SceneObject Part(string part, string drawing, int order, Collider shape)
        {
            shape.TakesPresses = false;
            return new(name + part, new GraphicRenderer(Art(drawing)) { SortingOrder = order }, shape, new ArmCollider(_stage))
            { Active = false };
        }
        // The box hangs from its own origin down to -3.2, so raising the foot's height from 0 to 1
        // lets it grow downward out of the hip.
        var foot = Part("Foot", "Leg", 1, new BoxCollider(new(new(-0.16f, -3.2f), new(0.16f, 0))) { Friction = 0 });
        // The ball hangs beside the thigh, not in the foot, so the foot's zero height does not
        // flatten it. That is why it needs its own scale and angle.
        var ball = Part("Ball", "Ball", 2, new CircleCollider(0.5f) { Friction = 0 });
        (foot.Scale, ball.Scale, ball.Angle) = (new(1, 0), new(Unit), Sideways.Upright);
        Feet.Add(foot);
        Balls.Add(ball);
        return new SceneObject(name + "Hip", InWorldUnits("Thigh", foot), ball).At(Sideways.Point(side, -HipDepth) * Unit);
    }

    /// <summary>The beam swings like a lamp, so a prize that trails behind in it may slip out over its edge.</summary>
    private SceneObject BuildBeam()
    {
        const float Top = PointDepth + 1, Foot = PointDepth - 7.5f;
        // The corners are relative to Point, which rests 2.4 below the lamp. Top is 3.4 and Foot
        // is -5.1, so seen from the lamp the field runs from 1 above it to 7.5 below. A change of
        // PointDepth therefore moves the centre of the pull but not the field's resting place.
        Vector2[] field = [new(-0.65f, Top), new(0.65f, Top), new(2.4f, Foot), new(-2.4f, Foot)];
        Point.At(0, -PointDepth).With(
            new PolygonCollider(field) { IsTrigger = true, TakesPresses = false },
            Swinging(Channel.Y, -PointDepth - Pulse, -PointDepth + Pulse, PulsePeriod),
            new PointEffector { Drag = BeamDrag, Enabled = false });
        // Zero width keeps the beam shut. It is scaled in the UFO's own units, as it lies outside
        // the field's world units.
        Beam.Scale = new(0, 80);
        var swing = Swinging(Channel.Angle, Sideways.Upright - SwingDegrees, Sideways.Upright + SwingDegrees, SwingPeriod);
        var lamp = Upright("Lamp", swing, Beam, new SceneObject("Field", ParticleBeam, Point) { Scale = new(Unit) });
        lamp.SortingLayer = Sorting.Wall;
        return lamp.At(Sideways.Point(0, -LampDepth) * Unit);
    }

    /// <summary>
    /// Bubble starts flat and transparent. Its lines have order 51 against its own 50, which keeps
    /// the text in front.
    /// </summary>
    private SceneObject BuildSpeech()
    {
        var graphic = new GraphicRenderer(ResourcePaths.Stamp(CraneTutorial.BubbleTailDown)) { Alpha = 0, SortingOrder = 50 };
        Bubble.At(StageTalk.BubbleAbove).With(graphic, new TextPop { UFO = true }, TalkJa, TalkEn).Scale = new(1, 0);
        return new("Speech", Bubble, HeroineMask)
        { Angle = Sideways.Upright, Scale = new(SpeechScale), SortingLayer = Sorting.Tutorial };
    }
}
