/*
 * Builds a dimmed pop-up with the photo on a chequered mount, the saved path, and buttons to close
 * and share. Root, Photo and SavedPath are made with the instance and handed on by PhotoCamera to
 * the capture, which supplies their content. Root starts inactive; the close button plays the
 * closing motion and sends the caller's messages.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the card that shows a new photo and where it was saved.</summary>
internal sealed class SharePopup
{
    /// <summary>
    /// The card runs from -780 to 780. With the photo centred on 70, its mount ends at -480; the
    /// path fills -496 to -580, and the buttons start at -593. Moving one of them uses up these
    /// small gaps.
    /// </summary>
    private const float PhotoY = 70, ButtonY = -655;
    /// <summary>
    /// Taken from the component, so that the motion and the code that times the closing agree.
    /// </summary>
    private const float Closing = AnimatorSocialConfilmotion.CloseSeconds;

    private static readonly Box PhotoArea = Box.OfSize(594, 1056);
    private static readonly Vector2 ButtonSize = new(360, 124);

    /// <summary>
    /// The tracks find their objects by the names Dimmer and SharePop, which must match the
    /// children added to Root. Out starts from the values at which In ends, so the card does not
    /// jump.
    /// </summary>
    private static readonly Motion[] Motions =
    [
        new(AnimatorSocialConfilmotion.In,
            new Track("Dimmer", Channel.Alpha, new Key(0, 0), new Key(0.3f, Palette.Dimmer.A)),
            new Track("SharePop", Channel.Scale, new Key(0, 0), new Key(0.6f, 1, Ease.OutCubic))),
        new(AnimatorSocialConfilmotion.Out,
            new Track("Dimmer", Channel.Alpha, new Key(0, Palette.Dimmer.A), new Key(Closing, 0)),
            new Track("SharePop", Channel.Scale, new Key(0, 1), new Key(Closing, 0, Ease.InBack))),
    ];

    public SharePopup(Kit kit, Binding share, Binding[] closed)
    {
        var mount = Kit.Plate(PhotoArea.Grow(22), Palette.PalePink, 26).Add(Chequerboard(PhotoArea)).Finish();
        // Uses a bare face because this button needs a ButtomCS with settings of its own; the
        // sound comes from the face's look.
        var close = kit.Face("Close", Close);
        close.Add(new ButtomCS
        {
            Taps = [new(Root, nameof(AnimatorSocialConfilmotion.playOUT)), .. closed],
            audioSource = close.Get<AudioSource>(),
            StrikesPrevention = true,
        });
        var card = Kit.Card("SharePop", 860, 1560).With(
            Kit.Label("photo.saved", 52, new(760, 80), new(0, 698), Palette.Pink),
            new SceneObject("Mount", new GraphicRenderer(mount), Photo).At(0, PhotoY),
            Kit.Icon("Sparkle", 84, new(-362, 520), Palette.Yellow),
            Kit.Icon("Heart", 64, new(364, -330), Palette.SoftPink),
            SavedPath,
            close.At(-195, ButtonY),
            kit.Button("Share", new Look(ButtonSize, Palette.Pink, "Share", "photo.share"), share).At(195, ButtonY));
        Root.With(
            new Animator(Motions),
            new AnimatorSocialConfilmotion { Photo = Photo, SharePop = card },
            Kit.Blocker("Dimmer", Palette.Dimmer),
            card);
    }

    public static Look Close => new(ButtonSize, Palette.Lilac, "Close", "common.close") { Sound = "Back" };

    public SceneObject Root { get; } = new("SocialConfilmotion") { Active = false };
    public SceneObject Photo { get; } = new("Photo", new GraphicRenderer()) { Active = false };
    public SceneObject SavedPath { get; } = Kit.Text("SavedPath", "", 26, new(760, 84), new(0, -538)).With(new PathLabel());

    /// <summary>The pattern that stands for transparency, eighteen squares wide.</summary>
    public static VectorGraphic Chequerboard(Box area)
    {
        // The photo area gives squares of 594 / 18 = 33 and exactly 1056 / 33 = 32 rows. Odd rows
        // start one column in, which makes the pattern. The area needs a width above zero, since
        // with a side of zero the row loop would not end.
        const int Columns = 18;
        var side = area.Size.X / Columns;
        var board = new Sketch().Fill(area, Rgba.White);
        for (var row = 0; row * side < area.Size.Y; row++)
        {
            for (var column = row % 2; column < Columns; column += 2)
                board.Fill(new Box(area.Min, area.Min + new Vector2(side)).Shift(column * side, row * side), Palette.Chequer);
        }
        return board.Finish(area);
    }
}
