/*
 * Answers the game's questions about its device: with fixed values where a desktop has nothing to
 * ask, otherwise through Links, ClipboardPicture and SDL. SetFrameRate only stores its two values
 * for others to read.
 */
using static System.Environment;

namespace RibbonRoom.Desktop.Services;

/// <summary>The desktop in the part of a recent phone: it needs no permission and has no media scanner.</summary>
public sealed class DesktopDevice(string dataFolder, string storageRoot) : IDevice
{
    public static string Version { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string AppVersion => Version;
    public string DataFolder => dataFolder;
    public string StorageRoot => storageRoot;
    public bool IsAndroid => false;

    public string ShownFolder(string folder)
    {
        // Without DoNotVerify, a pictures folder that does not exist would come back as an empty
        // string.
        var pictures = GetFolderPath(SpecialFolder.MyPictures, SpecialFolderOption.DoNotVerify);
        return KnownFolders.Shown(
            folder, (pictures, Path.GetFileName(pictures)), (GetFolderPath(SpecialFolder.UserProfile), "~"));
    }

    public int SdkLevel => 33;
    public bool HasStoragePermission => true;
    public bool IsSplashShowing => false;

    public int FramesPerSecond { get; private set; } = World.StepsPerSecond;
    public bool VerticalSync { get; private set; } = true;

    /// <summary>
    /// The answer comes before this method returns, on the caller's thread.
    /// </summary>
    public void RequestStoragePermission(Action<PermissionAnswer> answered) => answered(PermissionAnswer.Allowed);

    public void ScanMedia(string path, string mimeType) { }

    /// <summary>
    /// A rate of 0 becomes 1, and one above the step rate is cut to it, as StepPacer draws no step
    /// twice.
    /// </summary>
    public void SetFrameRate(int framesPerSecond, bool verticalSync) =>
        (FramesPerSecond, VerticalSync) = (int.Clamp(framesPerSecond, 1, World.StepsPerSecond), verticalSync);

    public bool OpenUrl(string url) => Links.Allowed(url) is { } link && Links.Open(link);

    public bool OpenFolder(string path) => Directory.Exists(path) && Links.Open(Links.ToFolder(path));

    public bool CopyText(string text) => SDL_SetClipboardText(text);

    public bool CopyPicture(byte[] png) => ClipboardPicture.Offer(png);
}
