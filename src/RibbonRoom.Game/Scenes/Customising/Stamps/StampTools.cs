/*
 * Lays out the top of the stamp panel in two rows: five square buttons and the figure tiles above,
 * the text field with its counter and submit button below. The buttons only send operation names,
 * nearly all to StampMG, where StampManagement is added later by StampStudio. Typed text goes from
 * TextField to the InputManager on the same object, which holds the text template. The figures are
 * wrapped as SavedFigure entries, which the palette and StampManagement then use.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the upper part of the stamp panel: the layer buttons, the text field and the three figures.</summary>
internal sealed class StampTools
{
    private const float ButtonY = 373, FieldY = 276, FigureY = 327;
    private const float LikenessScale = 0.52f;
    private const int MostCharacters = 60;

    private static readonly Vector2 ButtonSize = new(112, 100), CounterRoom = new(100, 60);
    private static readonly Box FieldArea = Box.OfSize(494, 80);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// FieldArea. The window runs from (-171, -36) to (223, 36), leaving room for the icon on the
    /// left.
    /// </summary>
    private static readonly Box FieldWindow = new(FieldArea.Min + new Vector2(76, 4), FieldArea.Max - new Vector2(24, 4));

    private readonly Room _room;

    public StampTools(Room room, SceneObject textTemplate)
    {
        _room = room;
        Layerupbuttom = Button("Layerupbuttom", Palette.Orange, "LayerUp", new(room.StampMG, nameof(StampManagement.LayerUp)));
        Layerdownbuttom = Button(
            "Layerdownbuttom", Palette.Orange, "LayerDown", new(room.StampMG, nameof(StampManagement.LayerDown)));
        Flipbuttom = Button("Flipbuttom", Palette.Blue, "Flip", new(room.StampMG, nameof(StampManagement.StampFlip)));
        var clear = Button("ClearButton", Palette.Pink, "Broom", new(room.Stamp.Canvas, nameof(Stampselect.StampResetReminder)));
        SceneObject[] buttons = [Layerupbuttom, Layerdownbuttom, Flipbuttom, LockButton(), clear];

        var counter = Kit.Text("Count", "", 28, CounterRoom, color: Palette.Lilac);
        // The field is built before the submit button, whose binding needs it as its target.
        InputField = Field(textTemplate, counter.Get<TextRenderer>());
        var submit = room.Kit.Button(
            "TextButton", Look.Round(84, Palette.Mint, "Check"), new Binding(InputField, nameof(TextField.Submit)));
        // Building a tile also moves its figure, so the results are collected once into a list
        // rather than built again at each enumeration. Slots count from 1.
        Figures = [.. room.SavedFigures.Select((figure, index) => PaletteFigure(figure, index + 1))];
        room.Stamp.Panel
            .With(buttons.Select((button, index) => button.At(-466 + 118 * index, ButtonY)))
            .With(InputField.At(-275, FieldY), submit.At(20, FieldY))
            .With(counter.At(-275 + FieldWindow.Max.X - (CounterRoom.X / 2), FieldY))
            .With(Figures.Select(figure => figure.HeroineButton.At(-6 + 152 * figure.Slot, FigureY)));
    }

    public SceneObject Layerupbuttom { get; }
    public SceneObject Layerdownbuttom { get; }
    public SceneObject Flipbuttom { get; }
    public SceneObject InputField { get; }
    public IReadOnlyList<SavedFigure> Figures { get; }

    private SceneObject Button(string name, Rgba color, string icon, Binding tap) =>
        _room.Kit.Button(name, new Look(ButtonSize, color, icon) { Radius = 30 }, tap);

    private SceneObject LockButton()
    {
        var button = Button(
            "LayerLockButton", Palette.Lilac, "Unlock", new(_room.StampMG, nameof(StampManagement.LayerLockChange)));
        // This second face never joins the scene; it is built for its graphic, which the lamp
        // receives along with the button's own. The lamp sits on StampMG, where the lock operation
        // is sent.
        var locked = _room.Kit.Face("Locked", new Look(ButtonSize, Palette.Purple, "Lock") { Radius = 30 });
        button.Get<AudioSource>().Clip = _room.Kit.Resources.Load<AudioClip>(ResourcePaths.Sound("Toggle"));
        var face = button.Get<GraphicRenderer>();
        _room.StampMG.Add(new LayerLockLamp(face, face.Graphic, locked.Get<GraphicRenderer>().Graphic, _room.Heroine.Root));
        return button;
    }

    private SceneObject Field(SceneObject textTemplate, TextRenderer counter)
    {
        var (area, window) = (FieldArea, FieldWindow);
        // The inner fill is 4 smaller on each side and its radius drops by 4 as well, so the
        // border keeps an even width around the corners.
        var plate = new Sketch()
            .Fill(area, Palette.SoftPink, 40)
            .Fill(area.Grow(-4), Rgba.White, 36)
            .Fit(_room.Kit.Graphic(ResourcePaths.Icon("Text")), Box.Around(new(area.Min.X + 42, 0), new(46)), Palette.Pink);
        var typed = Kit.Text("Typed", "", 38, new(float.PositiveInfinity));
        var full = Kit.Sound("Locked");
        var hint = Kit.Label("stamps.typeHere", 32, window.Size, new(window.Min.X + 6, 0), Palette.Lilac);
        hint.Get<TextRenderer>().Alignment = TextAlignment.Left;
        var field = new SceneObject(
            "InputField",
            new GraphicRenderer(plate.Finish()),
            new BoxCollider(area),
            new TextFieldView
            {
                Window = window,
                Label = typed.Get<TextRenderer>(),
                Placeholder = hint.Get<Renderer>(),
                Counter = counter,
                FullColor = Palette.Red,
                FullSound = full,
            },
            full,
            new InputManager(_room.StampMG, textTemplate),
            hint,
            typed);
        // TextField comes last because its binding points back at the finished field, which cannot
        // be named while it is still being constructed.
        return field.With(new TextField { MaxLength = MostCharacters, Submitted = new(field, nameof(InputManager.InputLogger)) });
    }

    private SavedFigure PaletteFigure(Figure figure, int slot)
    {
        var (area, sound) = (Box.OfSize(146, 190), Kit.Sound("Pop"));
        var likeness = new SceneObject($"Heroineparent{slot}") { Position = new(0, 2), Scale = new(LikenessScale) };
        var button = new SceneObject(
            $"Heroine{slot}Button",
            new GraphicRenderer(Kit.Tile(area).Finish()),
            new BoxCollider(area),
            new Clip(area.Grow(-4)),
            sound,
            new ButtonAudioPlayer(),
            new HeroinePre(_room.StampMG, figure.Root, SelectionCode.OfFigure(slot)),
            likeness);
        // Added after the button exists, since most of these bindings target the button itself.
        // Turning the figure off also sends Delset to StampMG and changeheroine to the heroine's
        // root.
        button.Add(new ToggleCS
        {
            Toglle = true,
            TrueTaps = [new(button, nameof(HeroinePre.Pre)), new(button, nameof(ButtonAudioPlayer.PlaySE_touch))],
            FalseTaps =
            [
                new(button, nameof(HeroinePre.Del)), new(_room.StampMG, nameof(StampManagement.Delset)),
                new(_room.Heroine.Root, nameof(PinchInOut.changeheroine)), new(button, nameof(ButtonAudioPlayer.PlaySE_touch)),
            ],
        });
        var saved = new SavedFigure(figure.Root, figure.Renderers, slot, button, likeness);
        // Puts the real figure at the home its slot gives it; the likeness in the tile is a
        // separate object.
        figure.Root.Position = saved.Home;
        return saved;
    }
}
