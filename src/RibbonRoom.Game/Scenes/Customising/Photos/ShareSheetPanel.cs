/*
 * Build puts together the share popup as one inactive tree, placed where its slide is parked. The
 * sheet object carries both the slide and a ShareSheet, and the buttons reach them by sending an
 * operation's name to that object, so both components must stay on it. ShareSheet holds the
 * renderers of the same text objects that are laid out on the card, so what it writes there shows
 * up.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the sheet that offers a photo to the clipboard.</summary>
internal static class ShareSheetPanel
{
    private static readonly (string Operation, string Icon, string Caption, Rgba Color)[] Offers =
    [
        (nameof(ShareSheet.CopyPicture), "Camera", "share.copyPicture", Palette.Pink),
        (nameof(ShareSheet.CopyText), "Text", "share.copyText", Palette.Orange),
        (nameof(ShareSheet.CopyPath), "Copy", "share.copyPath", Palette.Mint),
        (nameof(ShareSheet.OpenFolder), "Folder", "share.openFolder", Palette.Blue),
    ];

    private static readonly Vector2 FieldSize = new(876, 156);

    public static SceneObject Build(Kit kit)
    {
        var slide = new AuthorizationCheckMove();
        var sheet = new SceneObject("ShareSheet", slide).At(slide.Parked).Inactive();
        Binding Tell(string operation) => new(sheet, operation);
        var file = Kit.Text("File", "", 28, new(700, 130), new(46, 0));
        var text = Kit.Text("Text", "", 34, new(700, 130), new(46, 0));
        var status = Kit.Text("Status", "", 40, new(820, 70), new(0, -305), Palette.Pink);
        // Offers fill two columns in array order: index 0 lands at (-223, -70) and index 3 at
        // (223, -198). A fifth would land at y -326, on top of the status line at -305.
        var buttons = Offers.Select((offer, index) => kit
            .Button(offer.Operation, new Look(new(430, 108), offer.Color, offer.Icon, offer.Caption), Tell(offer.Operation))
            .At(index % 2 * 446 - 223, -70 - index / 2 * 128));
        return sheet.With(
            new ShareSheet
            {
                FileLabel = file.Add(new PathLabel()),
                TextLabel = text.Get<TextRenderer>(),
                Status = status.Get<TextRenderer>(),
            },
            Kit.Blocker("Dimmer", Palette.Dimmer),
            Kit.Card("Card", 1000, 1080).With(
            [
                Kit.Label("share.title", 52, new(860, 80), new(0, 440), Palette.Pink),
                Kit.Field("Folder", file, FieldSize).At(0, 290),
                Kit.Field("Text", text, FieldSize).At(0, 116),
                .. buttons,
                status,
                kit.Button("Close", SharePopup.Close, Tell(nameof(slide.Out))).At(0, -425),
            ]));
    }
}
