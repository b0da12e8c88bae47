namespace RibbonRoom.Platform.Device;

/// <summary>The machine the game runs on. Answers arrive on the main thread.</summary>
public interface IDevice
{
    string AppVersion { get; }

    /// <summary>The folder of the game's own files.</summary>
    string DataFolder { get; }

    /// <summary>The root of the storage that the player sees; photos go to its DCIM folder.</summary>
    string StorageRoot { get; }

    /// <summary>A folder as the player knows it, such as "Pictures/RibbonRoom" (see <see cref="KnownFolders"/>).</summary>
    string ShownFolder(string folder);

    /// <summary>Whether this is a phone with a media scanner.</summary>
    bool IsAndroid { get; }

    int SdkLevel { get; }
    bool HasStoragePermission { get; }
    bool IsSplashShowing { get; }

    void RequestStoragePermission(Action<PermissionAnswer> answered);

    void ScanMedia(string path, string mimeType);

    /// <summary>Sets how often the screen is drawn. The world's step stays the same.</summary>
    void SetFrameRate(int framesPerSecond, bool verticalSync);

    /// <summary>Hands a link to the system, and says whether anything took it.</summary>
    bool OpenUrl(string url);

    bool OpenFolder(string path);

    bool CopyText(string text);

    bool CopyPicture(byte[] png);
}
