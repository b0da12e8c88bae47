using System.Diagnostics;
using System.Runtime.InteropServices;

namespace RibbonRoom.Tools;

/// <summary>Starts the built game on an empty data folder, and watches a black X display for its first picture.</summary>
internal static class LaunchBench
{
    private const string Xlib = "libX11.so.6";
    private const int Launches = 5, ZPixmap = 2, ColorBits = 0xFFFFFF;

    public static string Game { get; } = Path.Combine(AppContext.BaseDirectory, "RibbonRoom.dll");

    public static IEnumerable<Reading> FirstFrame()
    {
        var display = XOpenDisplay(0);
        if (display == 0 || ShowsSomething(display))
            throw new InvalidOperationException("This row needs an empty X display, such as tools/bench makes");
        var times = Enumerable.Range(0, Launches).Select(_ => Launch(display)).ToList();
        yield return new(
            $"Launch to the first title frame, slowest of {Launches}", times.Max(), 1500, "ms",
            $"median {Reading.Median(times):0}");
    }

    private static double Launch(nint display)
    {
        var folder = Directory.CreateTempSubdirectory("ribbon-room-").FullName;
        var watch = Stopwatch.StartNew();
        using var game = ChildProcess.Game(folder, Environment.GetEnvironmentVariable("DISPLAY"), ["--size", "540x960"]);
        while (!ShowsSomething(display))
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended before it showed anything: {game.WaitForExit()}");
            if (watch.Elapsed > game.Limit)
                throw new TimeoutException($"Within {game.Limit.TotalSeconds} s, the game showed nothing");
            Thread.Sleep(millisecondsTimeout: 5);
        }
        var taken = watch.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        Eventually.Await(() => !ShowsSomething(display), () => "the display did not go black after the game");
        Directory.Delete(folder, recursive: true);
        return taken;
    }

    private static bool ShowsSomething(nint display)
    {
        var (x, y) = (XDisplayWidth(display, 0) / 2, XDisplayHeight(display, 0) / 2);
        var image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, ColorBits, ZPixmap);
        var color = XGetPixel(image, 0, 0) & ColorBits;
        _ = XDestroyImage(image);
        return color != 0;
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport(Xlib)]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Xlib)]
    private static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    private static extern int XDestroyImage(nint image);
}
