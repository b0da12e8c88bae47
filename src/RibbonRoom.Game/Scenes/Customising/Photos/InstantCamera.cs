using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the whole-screen capture, and the preview in which its picture comes out, develops and flies off.</summary>
internal static class InstantCamera
{
    private const float End = ApplicationCaptureScreenshot.DevelopSeconds, Tilt = -4;

    /// <summary>
    /// The print comes out smaller than its frames are drawn, and rests so high above the middle, that it and its tag fit
    /// between the buttons even as it swings: the tag above the hide button and the panel, the frame's art below the top
    /// of the screen and between the corner buttons.
    /// </summary>
    private const float PrintScale = 0.72f, RestY = 340;

    /// <summary>The room between the tag and the print's shadow.</summary>
    private const float TagGap = 24;

    /// <summary>The frames' size and their window, from their lower left corner.</summary>
    private static readonly Vector2 FrameSize = new(720, 1320);

    private static readonly Box Window = new(new(54, 178), new(666, 1266));

    /// <summary>The tag under the print that says where the picture went.</summary>
    private static readonly Vector2 TagSize = new(680, 130);

    private static readonly Motion ComingOut = new(
        "ComingOut",
        new Track("", Channel.Y, new Key(0, 1750), new Key(0.8f, RestY, Ease.OutCubic)),
        new Track("", Channel.Angle, new Key(0.3f, 0), new Key(0.9f, Tilt)),
        new Track("Veil", Channel.Alpha, new Key(0, 1), new Key(1, 0.9f)));

    private static readonly Motion Clearing = new(
        "in",
        new Track("Veil", Channel.Alpha, new Key(0, 0.9f), new Key(1.4f, 0)),
        new Track("", Channel.Angle,
            new(0, Tilt), new(0.2f, 4), new(0.4f, -5), new(0.6f, 3), new(0.9f, -2), new(End - 0.4f, -2), new(End, -20)),
        new Track("", Channel.Y, new Key(0, RestY)),
        new Track("", Channel.X, new Key(End - 0.45f, 0), new Key(End - 0.05f, 1250, Ease.InBack)));

    /// <returns>What the instant-photo button sends.</returns>
    public static Binding Build(Room room, PhotoCamera camera, SceneObject[] hidden)
    {
        var ((preview, picture, savedPath), (spare, _, _)) = (Preview(2048), Preview(1920));
        var instantCamera = new SceneObject("InstantCamera", Kit.Sound("Shutter"), new ButtonAudioPlayer());
        instantCamera.Add(new Developing(preview, picture) { SavedPath = savedPath });
        instantCamera.Add(new ApplicationCaptureScreenshot
        {
            Interface = hidden,
            objDeveloping = instantCamera,
            objDevelop = preview,
            Developfream2048 = preview,
            Developfream1920 = spare,
            FailureNotices = camera.FailureNotices,
            Captured = [camera.Flash, new(instantCamera, nameof(ButtonAudioPlayer.PlaySE_touch))],
        });
        room.Popups.With(spare).Add(preview).MakeFirstSibling();
        room.Roots.Add(instantCamera);
        return new(instantCamera, nameof(ApplicationCaptureScreenshot.Screenshot));
    }

    private static (SceneObject Frame, SceneObject Picture, SceneObject SavedPath) Preview(int size)
    {
        var savedPath = Kit.Text("SavedPath", "", 26, new(540, 100), new(40, 0)).With(new PathLabel());
        var picture = new SceneObject("Picture" + size, new GraphicRenderer(), new Developnow())
        {
            Position = Window.Min,
            Scale = Window.Size / Screen.Size * Graphic.PixelsPerUnit,
        };
        var print = new SceneObject(
            "Print",
            new BlockRenderer(new Box(Vector2.Zero, FrameSize).Shift(10, -18)) { CornerRadius = 30, Color = Palette.Drop },
            new BoxCollider(new Box(Vector2.Zero, FrameSize)),
            picture,
            new SceneObject("Veil", new BlockRenderer(Window) { Color = Palette.Text }),
            new SceneObject("Frame", new GraphicRenderer(), new Autolodeframe()) { Scale = new(Graphic.PixelsPerUnit) })
        {
            Scale = new(PrintScale),
        };
        var preview = new SceneObject(
                "Developfream" + size,
                print.At(-FrameSize * PrintScale / 2),
                Tag(savedPath).At(0, -FrameSize.Y * PrintScale / 2 - TagGap - TagSize.Y / 2))
            .With(new Animator([ComingOut, Clearing], ComingOut.Name), new AnimatorOnDevelop());
        return (preview.Inactive(), picture, savedPath);
    }

    /// <summary>The tag under the print, with a shadow like the print's, which takes the presses that land on it.</summary>
    private static SceneObject Tag(SceneObject savedPath)
    {
        var area = Box.OfSize(TagSize.X, TagSize.Y);
        return new SceneObject(
            "Tag",
            new BlockRenderer(area.Shift(10, -18)) { CornerRadius = 34, Color = Palette.Drop },
            new BoxCollider(area),
            Kit.Field("Folder", savedPath, TagSize));
    }
}
