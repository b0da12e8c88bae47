namespace RibbonRoom.Harness;

/// <summary>A device that notes what it is asked to do, with folders of its own that go when it does.</summary>
public sealed class FakeDevice : IDevice, IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "ribbon-room-" + Guid.NewGuid());

    public string AppVersion => "1.0.0";
    public string DataFolder => Path.Combine(_root, "data");
    public string StorageRoot => Path.Combine(_root, "Pictures", "RibbonRoom");
    public bool IsAndroid { get; set; }

    /// <summary>The device's folders stand in a home of their own, with a pictures folder.</summary>
    public string ShownFolder(string folder) =>
        KnownFolders.Shown(folder, (Path.Combine(_root, "Pictures"), "Pictures"), (_root, "~"));

    public int SdkLevel { get; set; } = 33;
    public bool HasStoragePermission { get; set; }
    public bool IsSplashShowing { get; set; }

    /// <summary>Whether anything takes a link.</summary>
    public bool OpensUrls { get; set; } = true;

    public Queue<Action<PermissionAnswer>> PermissionRequests { get; } = [];
    public List<string> Scanned { get; } = [];

    /// <summary>The links and folders that were opened.</summary>
    public List<string> Opened { get; } = [];

    public object? Clipboard { get; private set; }
    public (int FramesPerSecond, bool VerticalSync) FrameRate { get; private set; }

    public void RequestStoragePermission(Action<PermissionAnswer> answered) => PermissionRequests.Enqueue(answered);

    public void ScanMedia(string path, string mimeType) => Scanned.Add(path);

    public void SetFrameRate(int framesPerSecond, bool verticalSync) => FrameRate = (framesPerSecond, verticalSync);

    public bool OpenUrl(string url) => OpensUrls && OpenFolder(url);

    public bool OpenFolder(string path)
    {
        Opened.Add(path);
        return true;
    }

    public bool CopyText(string text) => (Clipboard = text) is not null;

    public bool CopyPicture(byte[] png) => (Clipboard = png) is not null;

    public void Dispose()
    {
        if (Directory.Exists(_root))
            Directory.Delete(_root, recursive: true);
    }
}
