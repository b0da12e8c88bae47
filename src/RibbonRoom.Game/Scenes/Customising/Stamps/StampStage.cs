/*
 * Prepares the touchable things of the stamp canvas. Two inactive templates, one for pictures and
 * one for text, are built for StampManagement to work from; the heroine and the saved figures get
 * a collider, a sound, a touch component and a hidden frame. The heroine alone is driven by
 * PinchInOut, while saved figures and templates carry a Dragcopydrop. The constructor does all the
 * work, and StampStudio reads the properties afterwards.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds what stands on the canvas and can be touched there: figures, stamps and the dust box.</summary>
internal sealed class StampStage
{
    private const float FrameThickness = 0.2f;

    /// <summary>A new stamp rises out of the palette.</summary>
    private static readonly Vector2 Birthplace = new(0, -20);

    private readonly Room _room;

    public StampStage(Room room)
    {
        _room = room;
        var picture = new GraphicRenderer();
        // The same renderer goes in twice, as a part of the template and as the argument of
        // changeStamp, so the component acts on the picture that is shown.
        OriginalStamp = Template("OriginalStamp", picture, new changeStamp(picture));
        OriginalStamp.Scale = new(1.2f);
        OriginalText = Template(
            "OriginalText",
            new TextRenderer { FontSize = 2.6f, Room = new(24, float.PositiveInfinity) },
            new TextOutline { pixelSize = 3.5f, resolutionDependant = true, outlineColor = Rgba.Hex(0xC9527F) });
        // Figure roots use this sorting layer too, which lets stamps and figures be ordered among
        // each other.
        Stamps = new SceneObject("Stamps") { SortingLayer = Sorting.HeroineStamp };

        // The selector has to exist before the heroine's controller, which keeps a reference to
        // it.
        var selector = DustSelector();
        MakeTouchable(room.Heroine, Controller(selector));
        foreach (var figure in room.SavedFigures)
            MakeTouchable(figure, Item()).With(new StampFead { pre = true }, new LoadScript(figure.Parts));
        FurnishDustBox();
        room.Roots.AddRange([Stamps, selector]);
    }

    /// <summary>The parent of the placed stamps.</summary>
    public SceneObject Stamps { get; }

    public SceneObject OriginalStamp { get; }
    public SceneObject OriginalText { get; }

    /// <summary>
    /// The frame takes its place and size from the box. Figure.Extent runs from (-4, -2.2) to (4,
    /// 10.4), so a figure's frame sits at (0, 4.1) with a scale of 8 by 12.6.
    /// </summary>
    private static SceneObject Frame(Box area) =>
        new(TouchrangeFaed.ChildName, new FrameRenderer(FrameThickness) { Alpha = 0 }, new TouchrangeFaed(Palette.Orange))
        { Position = area.Centre, Scale = area.Size, SortingLayer = Sorting.Guides };

    private static SceneObject MakeTouchable(Figure figure, CanvasItem touch) => figure.Root.With(
        new BoxCollider(Figure.Extent) { SortsWith = figure.Renderers[0].Renderer },
        touch.audioSource,
        touch,
        Frame(Figure.Extent));

    /// <summary>
    /// Each call makes its own Item, so the two templates share neither touch component nor sound.
    /// </summary>
    private SceneObject Template(string name, params IScenePart[] looks)
    {
        var touch = Item();
        return new SceneObject(name, looks) { Active = false, Position = Birthplace }
            .With(touch.audioSource, touch, new StampFead(), Frame(default));
    }

    private Dragcopydrop Item() => new()
    {
        pinch = _room.Heroine.Root,
        StampMG = _room.StampMG,
        StampCanvas = _room.Stamp.Canvas,
        Editcheck = _room.Editcheck,
        audioSource = Kit.Sound("Pick"),
    };

    private PinchInOut Controller(SceneObject selector) => new()
    {
        MyNumber = SelectionCode.Heroine,
        acs = CanvasItem.HeroineMark,
        heroine = _room.Heroine.Root,
        Moveheroine = _room.Heroine.Model,
        pinch = _room.Heroine.Root,
        StampMG = _room.StampMG,
        StampCanvas = _room.Stamp.Canvas,
        Editcheck = _room.Editcheck,
        audioSource = Kit.Sound("Pick"),
        DustSelector = selector,
        DustBoximage = _room.DustBox,
        UIHideButtom = _room.HideButton,
    };

    /// <summary>
    /// A trigger that takes no presses, so it can overlap things without catching the touches meant
    /// for them.
    /// </summary>
    private SceneObject DustSelector() => new SceneObject(
        "DustSelector",
        new RigidBody(BodyType.Kinematic),
        new CircleCollider(0.3f) { IsTrigger = true, TakesPresses = false },
        new DustSelection
        {
            Dustbox = _room.DustBox,
            objheroine = _room.Heroine.Root,
            StampMG = _room.StampMG,
            Preheroine = [.. _room.SavedFigures.Select(figure => figure.Root)],
        }).Inactive();

    private void FurnishDustBox()
    {
        var sound = Kit.Sound("Dust");
        // The dust box object already belongs to the room and is only furnished here, so
        // references taken to it earlier stay valid.
        var box = _room.DustBox.Inactive().With(
            new GraphicRenderer("UI/DustBox"),
            new BoxCollider(0.7f, 0.7f) { IsTrigger = true, TakesPresses = false },
            sound,
            new DustBoxFead(sound));
        (box.Anchor, box.AnchoredPosition, box.Scale) = (Anchors.Top, DustBoxFead.Hidden, new(DustBoxFead.RestScale));
        _room.Stamp.Canvas.Add(box);
    }
}
