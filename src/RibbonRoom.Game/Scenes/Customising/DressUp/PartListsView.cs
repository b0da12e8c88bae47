/*
 * Builds the part picker from two strips, tabs above and types below, and the templates they need.
 * Each category has a list component, and all of them share one ListStage, which holds the button
 * template, the strips' contents and the canvas. A tap on a tab calls Partschange on its
 * category's list. The markers, the type button and the colour pop-up are each built once here.
 * Tabs, Types and their strips exist before the constructor body runs, as property initialisers
 * make them.
 */
using static RibbonRoom.Game.Outfit.PartsCategory;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the view in which parts are picked: a row of category tabs over a strip of types.</summary>
internal sealed class PartListsView
{
    private const float Edge = Screen.Width / 2f;

    /// <summary>
    /// The tabs' order from left to right. A category left out gets no tab, and each one listed
    /// needs an entry in room.Lists. AccessorieTab relies on Accessorie being among them.
    /// </summary>
    private static readonly PartsCategory[] TabOrder =
    [
        Bangs, Face, Eye, Mouse, Body, Shoulder, Foot, Accessorie, Accessorie2, BackAccessorie, Rightitem, Leftitem, Arm, Wall,
        Bangsline, Nose,
    ];

    /// <summary>
    /// In a cell of 125 this leaves a gap of 9 between neighbouring tabs.
    /// </summary>
    private static readonly Box TabTile = Box.OfSize(116, 116);

    /// <summary>In the frame of a type button, which is scaled up to its size.</summary>
    private static readonly Box TypeTile = Box.OfSize(3.05f, 3.05f);

    public PartListsView(Room room, Fitting fitting)
    {
        var (canvas, view) = (room.DressUp.Canvas, room.PartLists.Root);
        var (marker, tabMarker, button) = (Marker(), TabMarker(), TypeButton(room, fitting));
        // One stage serves all the lists, so they fill the same strip and share a single button
        // template.
        var stage = new ListStage(button, Types.Content, Types.View, canvas, Tabs.Content);

        // The lists lie outside the view, so that they hear of a rank-up whichever view is open.
        foreach (var (category, list) in room.Lists)
            list.Add(new Partsselect(category, room.Kit.Catalogue) { Stage = stage, Randam = room.RandomOutfits.Root });
        // The markers and the button template hang on the canvas, inactive, beside the lists.
        canvas.With(new SelectionMove(marker), marker, tabMarker, button).With(room.Lists.Values);
        Tabs.Content.With(new SelectionMove(tabMarker)).With(TabOrder.Select(category => Tab(room, category)));
        // Scrollbar is assigned inside the argument list, so the property is null until this line
        // has run.
        view.With(Tabs.View, Types.View, Scrollbar = Types.Scrollbar(y: 28));
        room.DressUp.Entering.Add(new(Tabs.View, nameof(Scrollmove.Move)));
    }

    public Strip Tabs { get; } = new("PartTabs", new(new(-Edge, 288), new(Edge, 418)), cellWidth: 125);
    public Strip Types { get; } = new("PartTypes", new(new(-Edge, 46), new(Edge, 286)), cellWidth: 228);
    public SceneObject Scrollbar { get; }

    /// <summary>The last tab that is wholly in view when the mode opens.</summary>
    public SceneObject AccessorieTab => Tabs.Content.Child($"{Accessorie}")!;

    /// <summary>
    /// The tap is bound to the category's list object and not to the tab, so the list must be in
    /// room.Lists by now.
    /// </summary>
    private static SceneObject Tab(Room room, PartsCategory category)
    {
        var sound = Kit.Sound("Tab");
        return new SceneObject(
            $"{category}",
            new GraphicRenderer(Kit.Tile(TabTile).Finish()),
            new BoxCollider(TabTile.Grow(4)),
            sound,
            new ButtomCS { Taps = [new(room.Lists[category], nameof(Partsselect.Partschange))], audioSource = sound },
            new SceneObject("Icon", new GraphicRenderer(ResourcePaths.CategoryIcon($"{category}")) { SortingOrder = 2 })
            { Scale = new(90) });
    }

    private static SceneObject TabMarker()
    {
        var frame = new Sketch().Fill(TabTile, Rgba.Hex(0xFFE3EC), 21).Outline(TabTile.Grow(-2), Palette.Pink, 7, 21).Finish();
        // Drawn larger by the inverse of TabMarkerScale, so that the marker fits the tile again
        // once that scale is applied. At a scale of 0.8, for example, it would be drawn 1.25 times
        // as large.
        var enlarged = new Sketch().Add(frame, Matrix3x2.CreateScale(Vector2.One / SelectionMove.TabMarkerScale)).Finish();
        return new SceneObject("TabSelection", new GraphicRenderer(enlarged) { SortingOrder = 1 }).Inactive();
    }

    private static SceneObject Marker()
    {
        var frame = new Sketch().Outline(TypeTile.Grow(-0.04f), Palette.Pink, 0.16f, 0.52f).Finish();
        // Divided by FullScale for the same reason: the frame matches the type tile only when
        // Selector has brought it to full scale.
        var shrunk = new Sketch().Add(frame, scale: 1 / Selector.FullScale).Finish();
        return new SceneObject("Selection", new GraphicRenderer(shrunk), new Selector()) { Scale = new(3.4f), Active = false };
    }

    private static SceneObject TypeButton(Room room, Fitting fitting)
    {
        // Tile, icon and lock are stacked in this order, so the lock covers the icon.
        const int TileOrder = 2, IconOrder = 4, LockOrder = 5;
        // Grows from nothing to full size in a quarter of a second. OutBack overshoots a little
        // before it settles. The empty track name means the button itself.
        var popIn = new Motion(
            TypeChange.PopIn, new Track("", Channel.Scale, new(0, 0), new(0.25f, TypeChange.FullScale, Ease.OutBack)));
        // The button object is made before its parts because the lock's binding has to point back
        // at it.
        var (button, sound) = (new SceneObject("TypeButton"), Kit.Sound("Dress"));
        return button.Inactive().With(
            new GraphicRenderer { SortingOrder = IconOrder },
            new BoxCollider(TypeTile),
            new Animator([popIn]),
            sound,
            new ButtomprehubCS
            {
                Method = nameof(TypeChange.Partschange),
                Method2 = nameof(TypeChange.ColorVariationPrefab),
                audioSource = sound,
            },
            new TypeChange(fitting)
            {
                ETCCanvas = room.Popups,
                GameCheck = room.GameCheck,
                OriginalColorVariation = room.Popups.Add(ColorPopup.Template(room, fitting)),
            },
            new SceneObject(
                "Tile", new GraphicRenderer(Kit.Tile(TypeTile).Finish()) { SortingOrder = TileOrder, InheritsTint = true }),
            room.Kit.Lock(TypeTile, LockOrder, new(button, nameof(TypeChange.GameReminder))));
    }
}
