/*
 * Lays out the random and undo buttons beside a scrolling strip of preset cards. Both buttons call
 * a Randam component on the view, while each preset card carries its own TypeAllChange and dresses
 * her without it.
 */
namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the view of whole outfits: the random and undo buttons, beside a strip of presets.</summary>
internal static class RandomOutfitsView
{
    /// <summary>
    /// The buttons are 236 wide, so around -400 they reach from -518 to -282 and leave 10 before
    /// the presets. Change the three numbers together.
    /// </summary>
    private const float ButtonsX = -400, PresetsLeft = -272;

    public static void Build(Room room, Fitting fitting)
    {
        var (kit, view) = (room.Kit, room.RandomOutfits.Root);
        var random = kit.Button(
            "RandomButton",
            new Look(new(236, 246), Palette.Pink, "Dice", "dressUp.random") { Sound = "Random" },
            new Binding(view, nameof(Randam.RandamChange)));
        var undo = kit.Button(
            "UndoButton",
            new Look(new(236, 100), Palette.Purple, "Undo", "dressUp.undo") { Sound = "Back" },
            new Binding(view, nameof(Randam.UndoChange)));
        undo.Get<ButtomCS>().LayerButtomOFFchange();

        var presets = OutfitCard.Row("Presets", PresetsLeft);
        presets.Content.With(kit.Catalogue.Presets.Select(preset => PresetButton(preset, fitting)));
        view.With(
            new Randam(kit.Catalogue) { Fitting = fitting, Undo = undo },
            random.At(ButtonsX, 291),
            undo.At(ButtonsX, 106),
            presets.View,
            presets.Scrollbar(y: 26));
    }

    /// <summary>
    /// The binding names a method of TypeAllChange, which joins the card only afterwards, so the
    /// card itself is the target.
    /// </summary>
    private static SceneObject PresetButton(Preset preset, Fitting fitting) => OutfitCard
        .Button("Preset" + preset.Name, "Dress", card => [new(card, nameof(TypeAllChange.PartsAllchange))])
        .With(new TypeAllChange(fitting, preset.Outfit), Kit.Picture(ResourcePaths.PresetIcon(preset.Name), scale: 19.5f));
}
