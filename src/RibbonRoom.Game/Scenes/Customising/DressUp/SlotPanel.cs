/*
 * Assembles the save panel from a dimmer, a card with a preview, and three answers, then leaves it
 * inactive among the pop-ups. The returned messages open the panel and have SlotPreview draw the
 * slot that LoadScript holds at that moment. Each answer sends its own messages to the heroine's
 * scripts and ends by closing the panel, while two mirrored motions move the card and the dimmer
 * together.
 */
namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the panel that rises over the saved outfits, shows the chosen one and asks what to do with it.</summary>
internal static class SlotPanel
{
    private const float ShownY = -690, ParkedY = -1260, Seconds = 0.3f;

    /// <summary>Returns the messages that open it.</summary>
    public static Binding[] Build(Room room)
    {
        var (panel, heroine) = (new SceneObject("SavePanel"), room.Heroine.Root);
        var preview = OutfitCard.Blank("ChosenOutfit").With(new SlotPreview(heroine.Get<LoadScript>(), SavedOutfitsView.Part()));
        var (load, save) = (new Binding(heroine, nameof(LoadScript.Load)), new Binding(heroine, nameof(SaveScript.Save)));
        var (show, close) = (new Binding(preview, nameof(SlotPreview.Show)), new Binding(panel, nameof(SaveAnimation.SaveOUT)));

        // Appends the closing message after the answer's own taps, so Cancel, which passes none,
        // only closes.
        SceneObject Answer(string name, Rgba color, string icon, string caption, string sound, float y, params Binding[] taps) =>
            room.Kit.Button(name, new Look(new(590, 120), color, icon, caption) { Sound = sound }, [.. taps, close])
                .At(135, y);
        // Saving lists the preview's Show after Save, because Show reads the stored outfit and
        // would otherwise draw the old one.
        SceneObject[] buttons =
        [
            Answer("LoadButton", Palette.Pink, "Dress", "dressUp.load", "Dress", 134, load),
            Answer("SaveButton", Palette.Mint, "Save", "dressUp.save", "Save", 0, save, show),
            Answer("CancelButton", Palette.Lilac, "Close", "common.cancel", "Back", -134),
        ];
        // The card and the dimmer start where the In motion starts, parked and clear, so opening
        // causes no jump.
        var image = new SceneObject(
            "Backdrop",
            Kit.Blocker("Dimmer", Palette.Dimmer.WithAlpha(0)).With(new ButtomCS { Taps = [close], SVGON = false }),
            Kit.Card("Card", 1000, 500).With(preview.At(-312, 0)).With(buttons).At(0, ParkedY));
        room.Popups.Add(panel).With(
            image.Inactive(),
            new SaveAnimation([image, .. buttons]),
            new Animator(
            [
                Slide(SaveAnimation.In, ParkedY, ShownY, Ease.OutBack),
                Slide(SaveAnimation.Out, ShownY, ParkedY, Ease.InBack),
            ]));
        return [new(panel, nameof(SaveAnimation.SaveIN)), show];
    }

    private static Motion Slide(string name, float from, float to, Ease ease)
    {
        // Exact comparison of floats works here because only the two constants are passed: ShownY
        // gives half the dimmer's alpha, ParkedY gives 0.
        static float Dimming(float y) => y == ShownY ? Palette.Dimmer.A / 2 : 0;
        return new(
            name,
            new Track("Card", Channel.Y, new(0, from), new(Seconds, to, ease)),
            new Track("Dimmer", Channel.Alpha, new(0, Dimming(from)), new(Seconds, Dimming(to))));
    }
}
