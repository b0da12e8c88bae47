namespace RibbonRoom.Game.Studio;

/// <summary>Offers a picture and its text to the clipboard, and opens its folder. Nothing is sent anywhere.</summary>
public sealed class ShareSheet : Component
{
    private ShareRequest _request = new("", "", "");

    public required PathLabel FileLabel { get; init; }
    public required TextRenderer TextLabel { get; init; }

    /// <summary>Says how the last tap went.</summary>
    public required TextRenderer Status { get; init; }

    /// <summary>Slides a sheet in, with a request on it.</summary>
    public static void Show(SceneObject sheet, ShareRequest request)
    {
        AuthorizationCheckMove.Show(sheet);
        sheet.Send(nameof(Offer), request);
    }

    public void Offer(ShareRequest request)
    {
        _request = request;
        FileLabel.Show(request.ImageFile);
        (TextLabel.Text, Status.Text) = (request.Text.Trim().Replace("\t", ""), "");
    }

    public void CopyPicture() =>
        Report(PhotoFiles.Read(_request.ImageFile) is { } png && World.Device.CopyPicture(png), "share.pictureCopied");

    public void CopyPath() => Report(World.Device.CopyText(_request.ImageFile), "share.pathCopied");

    public void CopyText() => Report(World.Device.CopyText(_request.Text), "share.textCopied");

    public void OpenFolder() => Report(World.Device.OpenFolder(Path.GetDirectoryName(_request.ImageFile)!), "share.folderOpened");

    private void Report(bool worked, string success)
    {
        Status.Text = World.Text(worked ? success : "share.failed");
        Status.Owner.Scale = new(0.6f);
        Status.Owner.ScaleTo(Vector2.One, 0.25f, Ease.OutBack);
    }
}
