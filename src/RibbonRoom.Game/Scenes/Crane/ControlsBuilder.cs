/*
 * Wires the controls to the game master through bindings that name methods of its components, so a
 * tap reaches CranePopUps or GameUIHide without a direct reference. Build takes a finished
 * SidePanel, whose UI root has no parent until it is put on the canvas here. The CraneControls it
 * returns is a component that CraneScene adds to the master, and it holds the objects made here
 * beside those taken over from the panel.
 */
using RibbonRoom.Game.Crane;
using static RibbonRoom.Game.Scenes.Crane.CraneKit;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Puts the controls of the crane scene on its canvas: the side panel, the two buttons and the balloons.</summary>
internal static class ControlsBuilder
{
    public static CraneControls Build(Kit kit, SceneObject master, SceneObject canvas, SidePanel panel, CranePoints points)
    {
        var caption = Kit.Label("crane.move", 0.44f, new(2, 0.7f), new(0, -0.56f), Rgba.White);
        var face = Kit.Picture(Art("MoveButton"), default, Graphic.PixelsPerUnit).With(caption);
        var move = Upright(
            "MoveButtom",
            new GraphicRenderer(),
            new CircleCollider(154),
            new ClearsTheView(master, panel.UI.Get<GameUIHide>()),
            new UFOMoveButtom(master),
            face);
        // The button's own renderer has no picture; the face is its child, so a tint set on the
        // button shows only because the face inherits it.
        face.Get<Renderer>().InheritsTint = true;
        var help = kit.Button(
            "DescriptionButton",
            Look.Round(140, Palette.Blue, "Help"),
            new(panel.UI, nameof(GameUIHide.UIDown)),
            new(master, nameof(CranePopUps.OpenDescription)));
        help.Angle = Sideways.Upright;

        // Both texts go into one balloon, and ShortageHint keeps just one of them active.
        var (noPlays, noChocolate) = (Words("crane.noPlays"), Words("crane.noChocolate"));
        var warning = Balloon("WarningHukidashi", CraneControls.BalloonScale, noPlays, noChocolate);
        warning.Add(new ShortageHint(points, noPlays, noChocolate));
        var dashHint = Balloon("LongHukidashi", 1, Words("crane.dashHint"));
        canvas.With(
            panel.UI,
            move.At(CraneControls.MoveButtonPlace, Anchors.BottomLeft),
            help.At(CraneControls.HelpButtonPlace, Anchors.TopRight),
            new SceneObject("Balloons", dashHint, warning).At(Anchors.Left));
        return new CraneControls
        {
            UI = panel.UI,
            UIDrop = panel.UIDrop,
            MoveButtom = move,
            DescriptionButton = help,
            Dish = panel.Dish,
            GameButtm = panel.GameButtm,
            WarningHukidashi = warning,
            LongHukidashi = dashHint,
        };
    }

    private static SceneObject Words(string key) => Kit.Label(key, 36, new(360, 130));

    /// <summary>A shut balloon that points at the move button, whose words have their size when it is opened to a scale.</summary>
    private static SceneObject Balloon(string name, float openScale, params SceneObject[] words)
    {
        var bubble = Kit.Picture(Art("Balloon"), default, 41);
        var balloon = Upright(name, new SceneObject("Content", [bubble, .. words]) { Scale = new(1 / openScale) });
        // A height of zero is what shut means: ShortageHint swaps its words only while Scale.Y is
        // 0. At openScale 2 the content is scaled by 0.5, so an opened balloon shows its words at
        // 1.
        balloon.Scale = new(openScale, 0);
        return balloon.At(CraneControls.BalloonPlace);
    }
}
