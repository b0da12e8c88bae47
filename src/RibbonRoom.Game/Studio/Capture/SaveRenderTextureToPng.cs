using Waits = RibbonRoom.Platform.Routines.Wait;

namespace RibbonRoom.Game.Studio;

/// <summary>The camera: takes the photo without the interface, saves it, and shows it in the share pop-up.</summary>
public sealed class SaveRenderTextureToPng : Component
{
    private const int PhotoHeight = 2048;
    private const float WidestAspect = 0.75f;
    private const int LastSdkThatAsks = 32;
    private const float ShownHeight = 1056;
    private const string ShareText = "\r\n#リボンルーム #ribbonroom";

    private bool _isCapturing;

    /// <summary>The full path of the last picture.</summary>
    public string fileName { get; private set; } = "";

    /// <summary>Whether the picture keeps its alpha channel.</summary>
    public bool Transparent { get; private set; }

    public required SceneObject SocialConfilmotion { get; init; }
    public required SceneObject Photo { get; init; }

    /// <summary>The pop-up's label that says where the picture went.</summary>
    public required SceneObject SavedPath { get; init; }

    public required SceneObject Sheet { get; init; }
    public required SceneObject RevieRequest { get; init; }
    public required SceneObject AuthorizationCheck { get; init; }
    public required IReadOnlyDictionary<SaveFailure, SceneObject> FailureNotices { get; init; }

    /// <summary>What stands for transparency on the screen, and must stay out of the picture.</summary>
    public required SceneObject TransparentWall { get; init; }

    public required AudioSource audioSourceShot { get; init; }

    /// <summary>The handle that a shared picture mentions, if any.</summary>
    public string Account { get; init; } = "";

    /// <summary>Sent as the shutter clicks: never for a press that takes no picture.</summary>
    public List<Binding> Shooting { get; init; } = [];

    /// <summary>Sent when the picture could not be written, to undo <see cref="Shooting"/>.</summary>
    public List<Binding> Failed { get; init; } = [];

    /// <summary>The width of the picture for a screen's width divided by its height.</summary>
    public static int PhotoWidth(float Aspect) => (int)float.Round(float.Min(Aspect, WidestAspect) * PhotoHeight);

    public void Screenshot()
    {
        if (World.Device.SdkLevel > LastSdkThatAsks || World.Device.HasStoragePermission)
        {
            IOSPermissionsTure();
            return;
        }
        IOSPermissionsFalse();
        World.Device.RequestStoragePermission(OnPermissionAnswer);
    }

    public void IOSPermissionsTure()
    {
        if (!_isCapturing)
            Run(Camerasetting());
    }

    public void IOSPermissionsFalse() => AuthorizationCheckMove.Show(AuthorizationCheck);

    public void DidImageWriteToAlbum(string errorDescription) => Log.LogDebug("The album answered: {Answer}", errorDescription);

    public void TransparentChange() => Transparent = !Transparent;

    public void ScreenshotCount()
    {
        var Count = Preferences.GetInt(PhotoCount.Key) + 1;
        Preferences.Set(PhotoCount.Key, Count);
        if (Count != PhotoCount.AsksForReview)
            return;
        RevieRequest.Active = true;
        RevieRequest.Send(nameof(ReviewManager.ReminderIN));
    }

    public void ShareNET() => ShareSheet.Show(Sheet, new ShareRequest(ShareText, Account, fileName));

    public void ScanMedia(string fileName) => World.ScanMedia(fileName, isLogged: false);

    private void OnPermissionAnswer(PermissionAnswer answer)
    {
        if (answer == PermissionAnswer.Refused)
            IOSPermissionsFalse();
        if (answer != PermissionAnswer.Allowed)
            return;
        AuthorizationCheck.Send(nameof(AuthorizationCheckMove.Out));
        IOSPermissionsTure();
    }

    private IEnumerable<Wait> Camerasetting()
    {
        _isCapturing = true;
        try
        {
            fileName = World.NewPhotoPath("RibbonRoom");
            TransparentWall.Active = false;
            audioSourceShot.Play();
            Shooting.Send();
            yield return Waits.Frame;

            if (savePng() is { } texs)
                yield return Waits.For(Wait(texs));
        }
        finally
        {
            _isCapturing = false;
        }
    }

    /// <summary>Takes and writes the picture. If it cannot be written, the player is told, and there is none.</summary>
    private Sprite? savePng()
    {
        var width = PhotoWidth((float)Screen.Width / Screen.Height);
        var texs = World.Painter.Snapshot(width, PhotoHeight, withInterface: false, Transparent);
        TransparentWall.Active = true;
        if (World.WritePhoto(fileName, texs.EncodePng(withAlpha: Transparent)) is not { } failure)
            return texs;
        Failed.Send();
        AuthorizationCheckMove.Show(FailureNotices[failure]);
        return null;
    }

    private IEnumerable<Wait> Wait(Sprite texs)
    {
        yield return Waits.Seconds(0.2f);
        ScanMedia(fileName);
        SocialConfilmotion.Active = Photo.Active = true;
        SocialConfilmotion.Send(nameof(AnimatorSocialConfilmotion.playIN));
        Photo.Get<GraphicRenderer>().Graphic = texs;
        Photo.Scale = new(ShownHeight / texs.Bounds.Size.Y);
        SavedPath.Send(nameof(PathLabel.Show), fileName);
    }
}
