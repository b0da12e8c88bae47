/*
 * Lays out the catalogue as sheets: each category worn and as icons, the stamps, and whole outfits
 * that are random, designed or pulled into extreme poses. The figure sheets all pass through
 * Dressed, which puts a Mannequin in front of its outfit's wall and lets the caller pose it. One
 * Kit serves every cell, and the cells are built only when a sheet's sequence is enumerated.
 */
using RibbonRoom.Game.Pose;
using RibbonRoom.Game.Scenes;
using Outfit = System.Collections.Generic.IReadOnlyDictionary<RibbonRoom.Game.Outfit.PartsSlot, string>;

namespace RibbonRoom.Tools;

/// <summary>Says what is on each contact sheet.</summary>
internal sealed class WardrobeSheets
{
    private const float FigureScale = 21;

    private static readonly Vector2 FigureCell = new(330, 330), IconCell = new(200);

    /// <summary>
    /// The limbs whose handles the extreme poses pull.
    /// </summary>
    private static readonly Limb[] Limbs = [Limb.Torso, Limb.Head, Limb.LeftArm, Limb.RightArm, Limb.LeftLeg, Limb.RightLeg];

    /// <summary>The way each limb turns: 1 is anticlockwise.</summary>
    private static readonly (string Name, Func<Limb, int> Turn)[] Poses =
    [
        ("Left", _ => 1),
        ("Right", _ => -1),
        ("Spread", limb => float.Sign(limb.Pivot.X)),
        ("Folded", limb => -float.Sign(limb.Pivot.X)),
    ];

    private readonly Kit _kit = new(Player.Resources);

    /// <summary>
    /// Categories that share a folder are shown once, under the first of them, so no two sheets
    /// here get the same name from a shared folder.
    /// </summary>
    public IEnumerable<ContactSheet> All =>
    [
        .. Drawn.Select(category => new ContactSheet($"worn-{category}", FigureCell, Worn(category))),
        .. Drawn.Select(category => new ContactSheet($"icons-{category}", IconCell, Icons(category))),
        new("icons-Stamp", IconCell, _kit.Catalogue.Stamps.Select(Stamp)),
        new("outfits-random", FigureCell, RandomOutfits(40)),
        new("outfits-designed", FigureCell, DesignedOutfits()),
        new("poses", FigureCell, ExtremePoses()),
    ];

    /// <summary>The categories that have drawings of their own.</summary>
    private static IEnumerable<PartsCategory> Drawn => PartsCategories.All.DistinctBy(category => category.Folder);

    private SceneObject Stamp(CatalogueEntry stamp)
    {
        // The negative growth leaves a margin of 12 inside the icon cell.
        var fitted = new Sketch().Fit(_kit.Graphic(ResourcePaths.Stamp(stamp.Type)), Box.Around(default, IconCell).Grow(-12));
        return new SceneObject(stamp.Type, new GraphicRenderer(fitted.Finish()));
    }

    private IEnumerable<SceneObject> Icons(PartsCategory category) => _kit.Catalogue[category].Select(entry => new SceneObject(
        entry.Type, Kit.Picture(ResourcePaths.TypeIcon($"{category}", entry.Type), scale: TypeChange.FullScale)));

    /// <summary>
    /// The order of the cases matters: the shown category comes first, so accessories, walls and
    /// bangs still appear on their own sheets. Elsewhere accessories and wall are left off, the
    /// bangs are fixed, and the rest comes from the first-run outfit, looked up by the category's
    /// first slot. Only the first code of each entry is worn.
    /// </summary>
    private IEnumerable<SceneObject> Worn(PartsCategory shown) => _kit.Catalogue[shown].Select(entry => Dressed(
        entry.Type,
        Outfits.Of(category => category switch
        {
            _ when category == shown => entry.Codes.First(),
            PartsCategory.Accessorie or PartsCategory.Wall => PartsCode.Non,
            PartsCategory.Bangs => "Hair01Brown",
            _ => FirstRunOutfits.Worn[category.Slots[0]],
        })));

    private IEnumerable<SceneObject> RandomOutfits(int count)
    {
        // A fixed seed keeps the forty outfits the same from run to run while the catalogue's
        // pools are unchanged.
        var random = new Random(1);
        for (var number = 1; number <= count; number++)
            yield return Dressed($"{number}", Outfits.Of(category => random.Pick(_kit.Catalogue.Pool(category))));
    }

    private IEnumerable<SceneObject> DesignedOutfits() => FirstRunOutfits.All
        .Select(first => Dressed($"First run: {first.Set.Suffix}", first.Outfit))
        .Concat(_kit.Catalogue.Presets.Select(preset => Dressed(preset.Name, preset.Outfit)));

    /// <summary>The presets, with the handles pulled further than the limbs can follow.</summary>
    private IEnumerable<SceneObject> ExtremePoses() =>
        from preset in _kit.Catalogue.Presets
        from pose in Poses
        select Dressed($"{preset.Name}: {pose.Name}", preset.Outfit, figure =>
        {
            // Each handle moves by the difference between the limb's tip turned 70 degrees and its
            // tip at rest, so the preset's own offset is kept. Under Spread, a limb with its pivot
            // at X = -2 turns by 70 * -1 = -70, while one at X = 0 gets a turn of 0.
            foreach (var limb in Limbs)
                figure.Handles[limb.Handle].Position += limb.TipAt(70 * pose.Turn(limb)) - limb.Tip;
        });

    private SceneObject Dressed(string caption, Outfit outfit, Action<Figure>? pose = null)
    {
        // Posing comes after dressing, because it moves the handles of the finished figure.
        var figure = Mannequin.Wearing(outfit, _kit, FigureScale);
        pose?.Invoke(figure);
        // The outfit must have an entry for the wall slot, even if only the code for none. The
        // scale is 330 / 11.25, about 29.3, and follows the cell's width.
        var wall = Kit.Picture(ResourcePaths.Part($"{PartsSlot.Wall}", outfit[PartsSlot.Wall]), scale: FigureCell.X / 11.25f);
        return new SceneObject(caption, wall, figure.Root);
    }
}
