/*
 * The constructor hangs a drawer of stamp icons on the stamp panel and puts Stampselect and
 * AddStamp on the stamp canvas, handing both the strip's content and an inactive icon to work
 * from. The drawer's Updown, PaletteDrawer and Animator cooperate: the tab calls PaletteDrawer,
 * which drives Updown and changes the number of rows. Picking a stamp folds the drawer and then
 * notifies the icon. The room's entering and leaving lists fill the palette and clear it again.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the palette: a drawer whose top row shows in the panel, and which a tab lifts over the canvas.</summary>
internal sealed class StampPalette
{
    private const float Cell = 184, Top = 226, BarY = 24, Lift = 1340;
    private const float TileSide = 174, TileMargin = 6;
    private const float LockScale = 2.3f;

    /// <summary>
    /// The window always has the height of four rows, 4 * 184 = 736, and so runs from y 226 down to
    /// -510. Folded, only its top row is used.
    /// </summary>
    private static readonly Box Window =
        new(new(-Screen.Width / 2f, Top - PaletteDrawer.Rows * Cell), new(Screen.Width / 2f, Top));

    private readonly Room _room;
    private readonly SceneObject _drawer = new("StampDrawer") { SortingLayer = Sorting.Stamp };

    public StampPalette(Room room, IReadOnlyList<SavedFigure> figures)
    {
        _room = room;
        var strip = new Strip("StampScrollView", Window, Cell, PaletteDrawer.Rows);
        // The drawer starts folded, so the content starts with one row; PaletteDrawer.Toggle
        // switches between 1 and 4.
        strip.Scroll.Content.Rows = 1;
        (StampScrollView, StampScrollbarHorizontal) = (strip.View, strip.Scrollbar(BarY));
        // PaletteDrawer looks up Updown and Animator on its own object, so all three have to stay
        // on the drawer.
        _drawer.With(
            Backing(),
            StampScrollView,
            StampScrollbarHorizontal,
            new Updown(room.Heroine.Root, _drawer),
            new PaletteDrawer(strip, room.Stamp.Panel),
            new Animator(Motions(), PaletteDrawer.Stowed));
        room.Stamp.Panel.With(Kit.Label("stamps.pickOne", 40, new(900, 120), new(0, 120), Palette.Orange), _drawer);
        var tab = room.StampTab.Add(new SceneObject("PaletteTab"));
        // The tab calls Toggle and not Updown directly, since the rows must change together with
        // the movement.
        Kit.EdgeTab(tab, Palette.Orange, "Heart", ModeControls.TabTip, new Binding(_drawer, nameof(PaletteDrawer.Toggle)));

        var canvas = room.Stamp.Canvas.With(
            new Stampselect(room.Kit.Catalogue)
            {
                Original = Icon(),
                parentObject = strip.Content,
                Reach = TileSide - 2 * TileMargin,
                SETOriginal =
                    new("SETOriginal", new GraphicRenderer(), new MYSETchange(), new SVGColorChange()) { Active = false },
                Preheroine = figures,
                Tutorial = room.Tutorial,
                GameCheck = room.GameCheck,
                StampResetCheck = room.Popups.Add(ClearQuestion()),
            },
            new AddStamp(GrantedIcon(), strip.Content));
        room.Stamp.Entering.Add(new(canvas, nameof(AddStamp.StampSet)));
        // Fold does nothing when the palette is already down, so leaving can send it in either
        // state.
        room.Stamp.Leaving.AddRange([new(_drawer, nameof(PaletteDrawer.Fold)), new(canvas, nameof(Stampselect.Destroyprefabs))]);
    }

    public SceneObject StampScrollView { get; }
    public SceneObject StampScrollbarHorizontal { get; }

    /// <summary>
    /// Raised, the scrollbar shifts by 184 - 736 = -552, exactly three rows, which takes it from
    /// below the first row to below the fourth. Stowed and Scrolldown are the same pose, but Stowed
    /// has no blend and so snaps into place.
    /// </summary>
    private static Motion[] Motions()
    {
        static Motion Pose(string name, float lifted, float seconds) => new(
            name,
            new Track("", Channel.Y, new Key(0, lifted * Lift)),
            new Track("Scrollbar", Channel.Y, new Key(0, lifted * (Cell - Window.Size.Y))),
            new Track("Trim", Channel.Alpha, new Key(0, lifted)))
        { Blend = seconds };
        return [Pose(PaletteDrawer.Stowed, 0, 0), Pose(Updown.Scrollup, 1, 0.3f), Pose(Updown.Scrolldown, 0, 0.25f)];
    }

    /// <summary>Sizes a child that is drawn in canvas units, and whose parent has a scale of its own.</summary>
    private static SceneObject Unscaled(SceneObject child, float parentScale)
    {
        (child.Position, child.Scale) = (child.Position / parentScale, child.Scale / parentScale);
        // The child itself is changed and handed back. Under a parent scale of 0.5, a label at y
        // -68 is moved to -136 and so appears at -68 again. The scale must not be zero.
        return child;
    }

    private SceneObject Backing()
    {
        const int Behind = -8;
        // The sheet reaches 36 below the window, to -546, to leave room for the scrollbar under
        // the last row.
        var sheet = Window with { Min = Window.Min - new Vector2(0, 36) };
        var lace = _room.Kit.Graphic("UI/Lace");
        // The lower lace is the upper one turned upside down by the negative Y scale. Scaling has
        // to come before the translation, or the offset would be scaled and flipped as well.
        var trim = new Sketch()
            .Add(lace, new Vector2(0, sheet.Max.Y + 30), 100)
            .Add(lace, Matrix3x2.CreateScale(100, -100) * Matrix3x2.CreateTranslation(0, sheet.Min.Y - 26));
        return new SceneObject(
            "Backing",
            new BlockRenderer(sheet) { Color = Palette.Cream, SortingOrder = Behind },
            new BoxCollider(sheet),
            new SceneObject("Trim", new GraphicRenderer(trim.Finish()) { Alpha = 0, SortingOrder = Behind }));
    }

    /// <summary>
    /// The tile sends StampON to this object, so Stampchangesend must sit here and not on the tile.
    /// </summary>
    private SceneObject Icon()
    {
        var icon = new SceneObject("Original", new GraphicRenderer(), new Stampchangesend(_room.StampMG));
        return icon.With(Unscaled(Tile(icon), Stampselect.IconScale), Lock()).Inactive();
    }

    private SceneObject GrantedIcon()
    {
        var picture = new GraphicRenderer { SortingOrder = Stampselect.IconOrder };
        var icon = new SceneObject("OriginalStamp", new Stampchangesend(_room.StampMG), new changeStamp(picture))
        { Tag = Stampselect.IconTag };
        // A tile shows its stamp alone, like every other: the name is kept, but not written over the picture.
        var label = Kit.Text(AddStamp.LabelName, "", 22, new(TileSide - 8, 30), new(0, -68)).With(new textchange());
        label.Get<Renderer>().Enabled = false;
        // The picture gets IconScale and is then divided by ItemScale, so under a parent of
        // ItemScale it ends up at IconScale.
        SceneObject[] pieces = [Tile(icon), new("Picture", picture) { Scale = new(Stampselect.IconScale) }, label];
        return icon.With(pieces.Select(piece => Unscaled(piece, AddStamp.ItemScale))).Inactive();
    }

    private SceneObject Tile(SceneObject icon)
    {
        var (area, sound) = (Box.OfSize(TileSide, TileSide), Kit.Sound("Stamp"));
        return new SceneObject(
            "Tile",
            new GraphicRenderer(Kit.Tile(area).Finish()),
            new BoxCollider(area),
            sound,
            new ButtomCS
            {
                Taps = [new(_drawer, nameof(PaletteDrawer.Fold)), new(icon, nameof(Stampchangesend.StampON))],
                audioSource = sound,
            });
    }

    /// <summary>
    /// The side is divided by both scales that later apply to the veil, its own and the icon's, so
    /// it covers the tile's 174 units exactly. Its order, one above the icon's, puts it over the
    /// picture.
    /// </summary>
    private SceneObject Lock()
    {
        var side = TileSide / Stampselect.IconScale / LockScale;
        var reminder = new Binding(_room.Stamp.Canvas, nameof(Stampselect.GameReminder));
        var veil = _room.Kit.Lock(Box.OfSize(side, side), Stampselect.IconOrder + 1, reminder);
        veil.Scale = new(LockScale);
        return veil;
    }

    private SceneObject ClearQuestion() => _room.Kit.Dialog(
        "StampResetCheck",
        _room.Kit.Graphic("UI/DustBox"),
        "stamps.clearQuestion",
        DialogButton.Cancel,
        new("Clear", "Broom", "stamps.clear", Palette.Pink, new Binding(_room.StampMG, nameof(StampManagement.Reset))));
}
