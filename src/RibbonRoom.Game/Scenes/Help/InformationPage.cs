/*
 * Assembles a tall help card: Build stacks icons, labels and a version text on a blank card from
 * PageBuilder, and Prizes paints a grid of crane prizes into one graphic, read from the kit's
 * catalogue at build time.
 */
namespace RibbonRoom.Game.Scenes;

/// <summary>Builds the Information page: some of the crane's prizes, the version and the credit.</summary>
internal static class InformationPage
{
    private const int Columns = 4;
    private const float Height = 1620, TileSize = 200, TileSpacing = 218;

    /// <summary>
    /// Sets the order of the tiles. Two prizes from each of four categories fill two rows of four,
    /// so the stamps start the third.
    /// </summary>
    private static readonly PartsCategory[] ShownCategories =
        [PartsCategory.Body, PartsCategory.Accessorie, PartsCategory.BackAccessorie, PartsCategory.Leftitem];

    public static SceneObject Build(Kit kit)
    {
        var version = Kit.Text("Version", "", 32, new(800, 130), new(0, -670)).With(new BuildNumberText());
        // The card is centred on its own origin, so raising it by half its height rests its bottom
        // edge on HelpPages.Bottom.
        return new PageBuilder(kit, new(HelpPages.Width, Height)).Blank("information.title", "Info", Palette.Blue)
            .With(
                Kit.Icon("Ufo", 110, new(-385, 625), Palette.Purple),
                Kit.Label("information.prizes", 52, new(660, 80), new(0, 625), Palette.Purple),
                Kit.Icon("Gift", 100, new(385, 625), Palette.Pink),
                new SceneObject("Prizes", new GraphicRenderer(Prizes(kit))).At(0, 440),
                Kit.Label("information.howToWin", 37, new(880, 200), new(0, -225)),
                Kit.Picture(ResourcePaths.Bow("Pink"), new(0, -470), 34),
                Kit.Label("title.name", 64, new(800, 90), new(0, -550), Palette.Pink),
                version)
            .At(0, HelpPages.Bottom + Height / 2);
    }

    /// <summary>Two prizes of each of some categories, and a row of stamps.</summary>
    private static VectorGraphic Prizes(Kit kit)
    {
        static IEnumerable<CatalogueEntry> Won(IEnumerable<CatalogueEntry> entries) =>
            entries.Where(entry => entry.Source == Source.Crane);
        var parts = ShownCategories.SelectMany(category =>
            Won(kit.Catalogue[category]).Take(2).Select(entry => ResourcePaths.TypeIcon($"{category}", entry.Type)));
        var stamps = Won(kit.Catalogue.Stamps).Take(Columns).Select(entry => ResourcePaths.Stamp(entry.Type));
        var sketch = new Sketch();
        // A category with fewer than two crane prizes leaves no gap: later tiles, stamps included,
        // move up.
        foreach (var (index, path) in parts.Concat(stamps).Index())
        {
            // Centres the columns on zero and steps the rows downwards: index 5 is column 1, row
            // 1, at (-109, -218).
            var tile =
                Box.Around(TileSpacing * new Vector2(index % Columns - (Columns - 1) / 2f, -(index / Columns)), new(TileSize));
            sketch.Add(Kit.Tile(tile).Finish()).Fit(kit.Graphic(path), tile.Grow(-20));
        }
        return sketch.Finish();
    }
}
