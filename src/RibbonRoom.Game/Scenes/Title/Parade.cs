/*
 * Sets up one live heroine and two inactive templates, a walker and a wall. Both templates are
 * handed to a component on the camera, and all three roots are also returned for the scene. The
 * heroine and the walker pass through Standing, which gives them their shadow, scale and place.
 */
namespace RibbonRoom.Game.Scenes.Title;

/// <summary>Builds the title's parade: the heroine who opens it, and the templates of the walkers and of the walls.</summary>
internal static class Parade
{
    private const float FigureScale = 1.6f, Height = -7.6f;

    /// <summary>Returns the roots. The parade itself runs on the camera.</summary>
    public static SceneObject[] Build(Kit kit, SceneObject camera)
    {
        var first = new Figure("MintHeroine", kit).Wearing(FirstRunOutfits.Worn);
        var walker = new Figure("Walker", kit, FigureMotions.Walk);
        first.Enliven(isOnTitle: true);
        // SetsOff looks for the Animator on its own object, so it is added to the model and not to
        // the root.
        first.Model.Add(new SetsOff());
        first.Root.Add(new Randam(kit.Catalogue) { TitleHeroine = first.Parts, MintHeroine = true, objmaincamera = camera });
        walker.Root.Inactive().Add(new Randam(kit.Catalogue) { TitleHeroine = walker.Parts, objmaincamera = camera });

        var wall = new SceneObject(
            "ParadeWall", new GraphicRenderer { Alpha = 0 }, new changeWork(PartsSlot.Wall), new Randam(kit.Catalogue))
        { Scale = new(Kit.WallScale), SortingLayer = Sorting.Wall, Active = false };
        camera.Add(new PrehubsTitleHeroine(walker.Root, wall));
        return [Standing(first, x: 0), Standing(walker, x: -Randam.WalkerGoal), wall];
    }

    private static SceneObject Standing(Figure figure, float x)
    {
        var spot = new Sketch().Fill(Box.OfSize(1, 1), Palette.Text.WithAlpha(0.14f), 0.5f).Finish();
        var shadow = new SceneObject("Shadow", new GraphicRenderer(spot) { SortingOrder = -PartsSlots.DepthCount })
        { Scale = new(5, 0.9f) };
        // The shadow becomes a child of this root and is scaled with it: its width of 5 comes out
        // as 5 * 1.6 = 8.
        figure.Root.Scale = new(FigureScale);
        return figure.Root.With(shadow.At(0, Figure.Extent.Min.Y)).At(x, Height);
    }
}
