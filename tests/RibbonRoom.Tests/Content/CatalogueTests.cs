namespace RibbonRoom.Tests.Content;

public sealed class CatalogueTests
{
    private static readonly Catalogue Catalogue = Player.Resources.Require<Catalogue>(Catalogue.ResourcePath);

    public static TheoryData<PartsCategory> Categories => [.. PartsCategories.All];

    private static IEnumerable<CatalogueEntry> Parts => Catalogue.Parts.Values.SelectMany(entries => entries);

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_part_and_icon_of_a_category_draws_something(PartsCategory category)
    {
        var names = category.Slots.Select(slot => $"{slot}").Append($"{category}").Distinct().ToList();
        var codes = Catalogue[category].SelectMany(entry => entry.Codes).Where(code => code != PartsCode.Non);

        // A prize is drawn under its category's name, but shoes and sleeves as their two halves.
        var partNames = names.Where(name => name is not (nameof(PartsCategory.Foot) or nameof(PartsCategory.Shoulder)));
        AssertDrawn(partNames.SelectMany(name => codes.Select(code => ResourcePaths.Part(name, code))));
        AssertDrawn(names.SelectMany(name => Catalogue[category].Select(entry => ResourcePaths.TypeIcon(name, entry.Type))));
        AssertDrawn(Catalogue[category].SelectMany(entry => entry.Codes).Select(code => ResourcePaths.TypeIcon($"{category}", code)));
    }

    [Fact]
    public void Every_stamp_swatch_tab_and_preset_draws_something() => AssertDrawn(
    [
        .. Catalogue.Stamps.Select(stamp => ResourcePaths.Stamp(stamp.Type)),
        .. Parts.Where(entry => entry.Colors.Count > 1).SelectMany(entry => entry.Colors).Distinct().Select(ResourcePaths.Swatch),
        .. PartsCategories.All.Select(category => ResourcePaths.CategoryIcon($"{category}")),
        .. Catalogue.Presets.Select(preset => ResourcePaths.PresetIcon(preset.Name)),
    ]);

    [Theory]
    [MemberData(nameof(Categories))]
    public void A_list_is_mostly_free_and_its_codes_are_its_own(PartsCategory category)
    {
        var entries = Catalogue[category];

        Assert.Distinct(entries.SelectMany(entry => entry.Codes), StringComparer.OrdinalIgnoreCase);
        Assert.DoesNotContain(entries.Skip(1), entry => entry.Type == PartsCode.Non);
        Assert.True(entries.Count(entry => entry.Source == Source.Free) >= 0.6 * entries.Count);
        Assert.All(
            entries.Where(entry => entry is { Source: Source.Crane, Colors: not [""] }),
            prize => Assert.InRange(prize.Colors.Count, 2, 3));
        Assert.All(Catalogue.Pool(category), code => Assert.Equal(Source.Free, Catalogue.Find(category, code)?.Source));
    }

    [Fact]
    public void Each_of_the_eight_ranks_grants_a_named_stamp_and_types_of_two_or_three_categories()
    {
        Assert.All(
            Parts.Concat(Catalogue.Stamps), entry => Assert.Equal(entry.Source == Source.Rank, entry.Rank is >= 1 and <= 8));
        for (var rank = 1; rank <= 8; rank++)
        {
            var counts = Catalogue.Parts.Values.Select(entries => entries.Count(entry => entry.Rank == rank)).ToList();
            Assert.Equal(1, counts.Max());
            Assert.InRange(counts.Sum(), 2, 3);
            Assert.NotNull(Assert.Single(Catalogue.Stamps, stamp => stamp.Rank == rank).Label);
        }
    }

    [Fact]
    public void The_crane_has_about_150_prizes() =>
        Assert.InRange(
            Parts.Concat(Catalogue.Stamps).Where(entry => entry.Source == Source.Crane).Sum(entry => entry.Colors.Count),
            130,
            170);

    [Fact]
    public void The_presets_and_the_first_outfits_are_made_of_free_parts()
    {
        var outfits = FirstRunOutfits.All.Select(first => first.Outfit).Concat(Catalogue.Presets.Select(preset => preset.Outfit));

        Assert.True(Catalogue.Presets.Count >= 8);
        Assert.All(
            outfits.SelectMany(outfit => PartsCategories.All.Select(category => (category, Code: outfit[category.Slots[0]]))),
            worn => Assert.Equal(Source.Free, Catalogue.Find(worn.category, worn.Code)?.Source));
    }

    /// <summary>Each graphic is blown up to fill a small picture, of which some pixel must be painted.</summary>
    private static void AssertDrawn(IEnumerable<string> paths)
    {
        const int Side = 24;
        var easel = new SceneObject("Easel", new GraphicRenderer());
        using var player = Player.With(easel);
        Assert.All(paths, path =>
        {
            var graphic = Player.Resources.Require<VectorGraphic>(path);
            Assert.False(graphic.Bounds.IsEmpty);
            easel.Get<GraphicRenderer>().Graphic = new Sketch().Fit(graphic, Box.OfSize(50, 50)).Finish();
            var picture = player.World.Painter.Snapshot(Side, Side, transparent: true);
            Assert.Contains(Enumerable.Range(0, Side * Side), pixel => picture.PixelAt(pixel % Side, pixel / Side).A > 0.2f);
        });
    }
}
