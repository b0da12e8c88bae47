namespace RibbonRoom.Game.Studio;

/// <summary>The instant camera: hides the interface, captures the whole screen, and shows the picture developing.</summary>
public sealed class ApplicationCaptureScreenshot : Component
{
    /// <summary>How long the preview stays once it has begun to develop.</summary>
    public const float DevelopSeconds = 3;

    private bool _isCapturing;

    /// <summary>What is hidden for the picture. This component must not sit on any of it.</summary>
    public required IReadOnlyList<SceneObject> Interface { get; init; }

    public required SceneObject objDeveloping { get; init; }

    /// <summary>What plays the preview's animation.</summary>
    public required SceneObject objDevelop { get; init; }

    public required SceneObject Developfream2048 { get; init; }

    /// <summary>A second frame, which is put away with the first and never shown.</summary>
    public required SceneObject Developfream1920 { get; init; }

    public required IReadOnlyDictionary<SaveFailure, SceneObject> FailureNotices { get; init; }

    /// <summary>Sent once the screen is captured, so that a flash stays out of the picture.</summary>
    public List<Binding> Captured { get; init; } = [];

    public void Screenshot()
    {
        if (!_isCapturing)
            Run(Capture(World.NewPhotoPath("screenshot")));
    }

    /// <summary>Announces a file of the photo folder, by its name.</summary>
    public void ScanMedia(string fileName) => World.ScanMedia(World.PhotoPath(fileName));

    private IEnumerable<Wait> Capture(string path)
    {
        _isCapturing = true;
        var hidden = Interface.Where(each => each.Active).ToList();
        hidden.ForEach(each => each.Active = false);
        objDeveloping.Send(nameof(Developing.Pathsave), path);
        yield return Wait.EndOfFrame;

        var failure = World.WriteScreen(path);
        Captured.Send();
        yield return Wait.Seconds(0.5f);

        hidden.ForEach(each => each.Active = true);
        if (failure is null)
            yield return Wait.For(Preview(Path.GetFileName(path)));
        else
            AuthorizationCheckMove.Show(FailureNotices[failure.Value]);
        _isCapturing = false;
    }

    private IEnumerable<Wait> Preview(string fileName)
    {
        yield return Wait.Seconds(1);
        ScanMedia(fileName);
        objDeveloping.Send(nameof(Developing.Develop));
        yield return Wait.Seconds(1);
        objDevelop.Send(nameof(AnimatorOnDevelop.play));
        yield return Wait.Seconds(DevelopSeconds);
        Developfream2048.Active = Developfream1920.Active = false;
    }
}
