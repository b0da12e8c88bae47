/*
 * Makes the help in two pieces that meet only at run time. Wall is built with the scene and waits
 * off its place with a dimmer and a close button, while Page is a template that CraneScene
 * registers under CranePopUps.HelpPath. Both use Size, so that the button sits on the page's
 * corner.
 */
using RibbonRoom.Game.Crane;
using static RibbonRoom.Game.Scenes.Crane.CraneKit;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Builds the help page of the crane game, and the wall on which it slides in.</summary>
internal static class CraneHelp
{
    private static readonly Vector2 Size = new(1800, 920);

    public static SceneObject Wall(Kit kit, SceneObject master)
    {
        var look = Look.Round(120, Palette.Pink, "Close") with { Sound = "Back" };
        // With a page of 1800 by 920 the button's centre lies at (870, 430), 30 inside the corner
        // each way.
        var close = kit.Button("Close", look, new Binding(master, nameof(CranePopUps.CloseDescription)))
            .At(Size.X / 2 - 30, Size.Y / 2 - 30);

        // The page joins the wall later, so the button needs a depth to stay in front of it.
        close.Depth = -1;
        return new SceneObject("WallMove", Kit.Blocker("Dimmer", Palette.Dimmer), Upright("Corner", close))
            .At(CranePopUps.HelpParked);
    }

    public static SceneObject Page(Kit kit)
    {
        Vignette New() => new(kit);
        Tip Tip(string name, Vignette picture) => new(picture, "crane.help." + name);
        // The mint part runs from -50 to 120 on a bar of 240. In the gauge tip the arrow button
        // and the stamp also stand at x -50, under the end of the fill, so all three move
        // together.
        var gauge = new Sketch().Fill(Box.OfSize(240, 26), Rgba.White, 13)
            .Fill(new(new(-50, -13), new(120, 13)), Palette.Mint, 13).Finish();
        var page = new PageBuilder(kit, Size, columns: 2).Build(
            "crane.help", "Ufo", Palette.Purple,
            Tip("plays", New().Art(Art("Chocolate"), -75, 0, 115).Sign("ArrowRight", 10, 0, 44)
                .Button("Ufo", Palette.Blue, 85, 0, 96)),
            Tip("hold", New().Art(Art("MoveButton"), -35, 5, 170).Sign("MouseLeft", 90, -45)),
            Tip("gauge", New().Art(gauge, 0, 55, 240).Button("ArrowDown", Palette.Pink, -50, 55, 70)
                .Art(ResourcePaths.Stamp("Stamp003"), -50, -42, 110)),
            Tip("dash", New().Art(Art("Rainbow"), 40, 0, 190).Art(Art("DashItem"), -60, 0, 130)),
            Tip("prizes", New().Tile(ResourcePaths.TypeIcon("Body", "Body14"), -62, 22)
                .Tile(ResourcePaths.Stamp("Stamp005"), 62, -22)),
            Tip("stage", New().Button("Clock", Palette.Mint, -62, 0).Button("Video", Palette.Mint, 62, 0)));
        return Upright("Description", page.At(0, -20));
    }
}
