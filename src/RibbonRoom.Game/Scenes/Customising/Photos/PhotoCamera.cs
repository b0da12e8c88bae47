/*
 * Wires the photo path around one camera object, which takes the messages by name. The screenshot
 * tap starts SaveRenderTextureToPng, whose Shooting messages pause presses, clear the controls and
 * flash. A photo then shows in the share pop-up, and a failure in one of the notices. Flash and
 * FailureNotices are exposed because the instant camera uses the same ones.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds what the screenshot button sets off: the flash, the capture, and the pop-ups that follow.</summary>
internal sealed class PhotoCamera
{
    public PhotoCamera(Room room)
    {
        var kit = room.Kit;
        var camera = new SceneObject("PhotoCamera", new PhotoClearance(room.HideButton));
        // Answers the Clear sent when shooting, so it goes out on both ways back: when the pop-up
        // closes and when the capture fails.
        var restore = new Binding(camera, nameof(PhotoClearance.Restore));
        var flash = Kit.Canvas("Flash", Sorting.Tutorial)
            .With(new BlockRenderer(Kit.WholeScreen) { Alpha = 0 }, new camerashot { duration = 0.7f, animCurve = Ease.OutQuad });
        // The renderer is switched off and the object left active, because SeeThroughWall sets the
        // renderer's Enabled from the wall's alpha in each late update.
        var chequerboard = Kit.Canvas("TransparentWall", Sorting.Backdrop)
            .With(new GraphicRenderer(SharePopup.Chequerboard(Kit.WholeScreen)) { Enabled = false });

        // A photo counts as its pop-up closes, so that the review request does not come up on top of it.
        var popup = new SharePopup(
            kit,
            share: new(camera, nameof(SaveRenderTextureToPng.ShareNET)),
            closed: [restore, new(camera, nameof(SaveRenderTextureToPng.ScreenshotCount))]);
        var sheet = ShareSheetPanel.Build(kit);
        var permission = kit.Dialog("AuthorizationCheck", kit.Emblem("Lock", Palette.Blue), "photo.permission", DialogButton.Ok);
        // This and Flash must be set before the capture below, which reads both.
        FailureNotices = kit.FailureNotices("Notice", kit.Emblem("Folder", Palette.Orange), "photo.failed");
        Flash = new(flash, nameof(camerashot.SlideOut));

        var capture = camera.Add(new SaveRenderTextureToPng
        {
            SocialConfilmotion = popup.Root,
            Photo = popup.Photo,
            SavedPath = popup.SavedPath,
            Sheet = sheet,
            RevieRequest = room.Review,
            AuthorizationCheck = permission,
            FailureNotices = FailureNotices,
            TransparentWall = chequerboard,
            audioSourceShot = camera.Add(Kit.Sound("Shutter")),
            Account = room.Settings.Account,
            Shooting = [room.PausePresses, new(camera, nameof(PhotoClearance.Clear)), Flash],
            Failed = [restore],
        });
        room.Wall.Add(new SeeThroughWall(chequerboard.Get<Renderer>(), capture));
        room.ScreenshotTaps.Add(new(camera, nameof(capture.Screenshot)));
        room.Popups.With([popup.Root, sheet, permission, .. FailureNotices.Values]);
        room.Roots.AddRange([camera, flash, chequerboard]);
    }

    public Binding Flash { get; }
    public IReadOnlyDictionary<SaveFailure, SceneObject> FailureNotices { get; }
}
