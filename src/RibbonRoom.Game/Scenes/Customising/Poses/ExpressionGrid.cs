/*
 * The constructor builds the whole grid at once: it draws a face for each expression, wraps it in
 * a button under Root and files that button under its expression type. Each button carries a
 * FacialChange that knows the editor and the faces of all the figures passed in. The remaining
 * methods only draw, each starting from a fresh Head and adding features to it.
 */
using RibbonRoom.Game.Pose;
using static RibbonRoom.Game.Content.StillFigure;
using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the 27 expression buttons: a row for each eye and one for the mouth, each button a little face.</summary>
internal sealed class ExpressionGrid
{
    private const string Hair = "Hair01Mint";
    private const float FeatureScale = 22, GazeShift = 6;

    /// <summary>
    /// Cells are 6 wider and 10 higher than the tiles. The colliders take the cell's size, so a
    /// press between two tiles still hits a button.
    /// </summary>
    private static readonly Vector2 Cell = new(96, 120);
    private static readonly Box Tile = Box.OfSize(90, 110);
    private static readonly Rgba Faint = Rgba.Hex(0xDDB5A6);

    private readonly Kit _kit;
    private readonly Dictionary<string, SceneObject> _buttons = [];

    public ExpressionGrid(Kit kit, SceneObject editor, IReadOnlyList<FigureFace> faces)
    {
        _kit = kit;
        IEnumerable<(string Type, Sketch Face)>[] rows =
        [
            Variants(Righteye).Append((FigureFace.RightSee, Gazing(-1))),
            Variants(Lefteye).Append((FigureFace.LeftSee, Gazing(1))),
            Variants(Mouse),
        ];
        foreach (var (row, buttons) in rows.Index())
        {
            foreach (var (column, (type, face)) in buttons.Index())
            {
                var sound = Kit.Sound("Swatch");
                _buttons[type] = Root.Add(new SceneObject(
                    "Edit" + type,
                    new GraphicRenderer(face.Finish()),
                    new BoxCollider(Cell.X, Cell.Y),
                    sound,
                    new FacialChange { heroinebj = editor, Faces = faces, type = type },
                    new ButtomprehubCS { Method = nameof(FacialChange.Partschange), audioSource = sound }));
                // Column 5 is the middle: column 0 lies at x -480, and the three rows at y 316,
                // 196 and 76.
                _buttons[type].At((column - 5) * Cell.X, RowY(row));
            }
        }
    }

    public SceneObject Root { get; } = new("Expressions");

    public IReadOnlyDictionary<string, SceneObject> Buttons => _buttons;

    public static float RowY(int row) => 316 - row * Cell.Y;

    private static Vector2 PlaceOf(PartsSlot slot) => slot == Mouse ? new(0, -27) : new(float.Sign(slot.Pivot.X) * 17, -2);

    private IEnumerable<(string, Sketch)> Variants(PartsSlot slot) =>
        Expressions.Features.Where(feature => feature.Slot == slot).Select(feature => (feature.Name, Showing(feature)));

    /// <summary>A face on which everything but one feature is a mere dot or dash.</summary>
    private Sketch Showing(FaceFeature feature)
    {
        var face = Head();
        foreach (var slot in (PartsSlot[])[Righteye, Lefteye, Mouse])
        {
            // The chosen feature is drawn oversized, a mouth at 22 * 2 = 44 and an eye at about
            // 24, so that it can be read on a small tile.
            if (slot == feature.Slot)
                Draw(face, slot, feature.Shape, size: slot == Mouse ? 2 : 1.1f);
            else
                face.Fill(Box.Around(PlaceOf(slot), slot == Mouse ? new(14, 5) : new(9, 12)), Faint, 5);
        }
        return face;
    }

    /// <summary>
    /// The sign of gaze sets both the side the eyes shift to, by 6 units, and the arrow, which
    /// takes the mouth's place.
    /// </summary>
    private Sketch Gazing(int gaze)
    {
        var face = Head();
        Draw(face, Righteye, shift: gaze * GazeShift, size: 0.8f);
        Draw(face, Lefteye, shift: gaze * GazeShift, size: 0.8f);
        return face.Add(_kit.Graphic(ResourcePaths.Icon(gaze < 0 ? "ArrowLeft" : "ArrowRight")), new(0, -33), 32, Palette.Pink);
    }

    private Sketch Head()
    {
        // The inner corner radius of 23 is the outer 26 less this inset of 3, which keeps the pink
        // rim even around the corners.
        var inside = Tile.Grow(-3);
        var head = new Sketch().Fill(inside, Skin).Add(_kit.Graphic(ResourcePaths.Part($"{Bangs}", Hair)), new(0, -17), 18);
        return new Sketch().Fill(Tile, Palette.SoftPink, 26).Add(head.Finish(inside, 23));
    }

    /// <summary>
    /// An empty shape means the plain eye or mouth, which is found among the outfit parts and not
    /// among the expressions.
    /// </summary>
    private void Draw(Sketch face, PartsSlot slot, string shape = "", float size = 1, float shift = 0)
    {
        var path = shape == ""
            ? ResourcePaths.Part($"{slot}", slot == Mouse ? PlainMouth : PlainEye)
            : ResourcePaths.Expression($"{slot}{shape}");
        face.Add(_kit.Graphic(path), PlaceOf(slot) + new Vector2(shift, 0), FeatureScale * size);
    }
}
