/*
 * Runs a coroutine on the caller's object that waits for the end of the frame, writes the screen
 * to a file and has that file scanned a frame later.
 */
namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>The plain capture: the whole screen, always into the same file.</summary>
public static class CaptureScreenAndroid
{
    private const string FileName = "screenshot.png";

    public static void CaptureScreen(Component mb) => mb.Owner.Run(Capture(mb.Owner.World));

    private static IEnumerable<Wait> Capture(World world)
    {
        var path = world.Device.IsAndroid ? world.PhotoPath(FileName) : Path.Combine(world.Device.DataFolder, FileName);
        yield return Wait.EndOfFrame;
        // Only a null result leads on to the scan.
        if (world.WriteScreen(path) is not null)
            yield break;
        yield return Wait.Frame;
        world.ScanMedia(path);
    }
}
