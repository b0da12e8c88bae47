/*
 * The constructor does all the work: it fits drag handles to every figure, puts one EditStart on
 * the heroine's root and furnishes the editor's screen with controls. The controls call EditStart
 * by sending operation names to that root. Icon, number and cycle button are made first, because
 * EditStart needs references to them before they are placed on the screen.
 */
using RibbonRoom.Game.Pose;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the photo mode's pose editor and wires the freeze tab to it.</summary>
internal sealed class PoseEditorView
{
    private const float ControlsX = 388, HintY = 402, IconSize = 56;

    private static readonly Vector2 ControlSize = new(272, 108), IconAt = new(-80, 0), HintRoom = new(1040, 44);

    private readonly Room _room;

    public PoseEditorView(Room room)
    {
        _room = room;
        // The heroine comes first, then the saved figures. The expression buttons' faces and
        // EditStart's figures are both listed in this order.
        Figure[] figures = [room.Heroine, .. room.SavedFigures];
        var expressions = new ExpressionGrid(
            room.Kit, room.Heroine.Root, [.. figures.Select(figure => figure.Model.Get<FigureFace>())]);
        var modeIcon = Kit.Picture(EditStart.MoveIcon, IconAt, IconSize);
        var number = Kit.Text("EditPreNumberText", "0", 54, new(70, 72), new(44, 0), Rgba.White);
        var cycle = Control(
            "EditHeroine", new(new(200, 104), Palette.Purple) { Sound = "Pick" }, nameof(EditStart.EditActiveChange));
        var editor = room.Heroine.Root.Add(new EditStart
        {
            Figures = [.. figures.Select(figure => PoseHandles.Fit(figure, room.Kit))],
            newheroine = room.Heroine.Model,
            POSEUp = room.Effects.Root,
            EDITUp = room.PoseEditor.Root,
            EditButton = modeIcon.Get<GraphicRenderer>(),
            Editcheck = room.Editcheck,
            PoseFixed = room.PoseFixed,
            EditHeroine = cycle,
            EditPreNumberText = number.Get<TextRenderer>(),
            ExpressionButtons = expressions.Buttons,
        });

        var random = new Look(ControlSize, Palette.Orange) { Sound = "Random" };
        room.PoseEditor.Root.With(
            new PoseEditorExit(editor),
            ByMode("Hint", key => Kit.Label(key, 28, HintRoom), "pose.hintPosing", "pose.hintMoving").At(0, HintY),
            expressions.Root,
            Control("RandomPoseButton", random, nameof(EditStart.RandomPose))
                .With(Kit.Icon("Dice", IconSize, IconAt), Caption("pose.random"))
                .At(ControlsX, ExpressionGrid.RowY(0)),
            Control("EditButton", new(ControlSize, Palette.Blue) { Sound = "Toggle" }, nameof(EditStart.EditChange))
                .With(modeIcon, ByMode("Caption", Caption, "pose.move", "pose.pose"))
                .At(ControlsX, ExpressionGrid.RowY(1)),
            cycle.With(Kit.Icon("People", 66, new(-32, 0)), number).At(-240, 530));

        // EditOn is queued ahead of ActiveCheck when the screen opens.
        room.PoseEditor.Opening.AddRange([Editor(nameof(EditStart.EditOn)), Editor(nameof(EditStart.ActiveCheck))]);
        // Closing goes through PoseEditorExit on the screen itself, which ends the edit, frees the
        // heroine if the freeze is off, and only then deactivates the screen.
        room.PoseEditor.Closing.Add(new(room.PoseEditor.Root, nameof(PoseEditorExit.Leave)));
        room.PoseFixedTaps.Add(Editor(nameof(EditStart.PoseFixe)));
    }

    private static SceneObject Caption(string key) => Kit.Label(key, 34, new(160, 80), new(32, 0), Rgba.White);

    private Binding Editor(string operation) => new(_room.Heroine.Root, operation);

    private SceneObject Control(string name, Look look, string operation) => _room.Kit.Button(name, look, Editor(operation));

    /// <summary>
    /// The moving label starts inactive because Editcheck does too. EitherOr sits on their parent,
    /// which it does not switch, and takes the moving label first. The edit button's caption names
    /// the mode a tap leads to: "pose.move" while posing.
    /// </summary>
    private SceneObject ByMode(string name, Func<string, SceneObject> label, string whilePosing, string whileMoving)
    {
        var (posing, moving) = (label(whilePosing), label(whileMoving).Inactive());
        return new(name, new EitherOr(_room.Editcheck, moving, posing), posing, moving);
    }
}
