using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RibbonRoom.Desktop.Windowing;
using SkiaSharp;

namespace RibbonRoom.Desktop.Tests.Fixtures;

/// <summary>The built game in a real window, on a display and a data folder of its own. Points are the screen's.</summary>
public sealed class RealWindow : IDisposable
{
    private const int DragMoves = 10;
    private const int SamplesPerSide = 40;

    // Cached images soften the edges a little, and a particle may drift by.
    private const float Tolerance = 0.07f;

    private readonly TemporaryFolder _data = new();
    private ChildProcess? _game;
    private string _window = "";

    public RealWindow() : this(new VirtualDisplay()) { }

    public RealWindow(VirtualDisplay display) => Display = display;

    public VirtualDisplay Display { get; }
    public string DataFolder => _data.Path;

    /// <summary>Variables of the game's environment, in place of the harness's own.</summary>
    public (string Name, string Value)[] Environment { get; set; } = [];

    /// <summary>Whether points are mapped as the window shows them while the screen lies on its side.</summary>
    public bool IsSideways { get; set; }

    /// <summary>The preferences as they are on disk now. Set them only while the game is not running.</summary>
    public PreferenceStore Saved
    {
        get => File.Exists(SavedPath) ? new(PreferenceJson.Read(File.ReadAllBytes(SavedPath))) : new();
        set => File.WriteAllBytes(SavedPath, PreferenceJson.Write(value.Snapshot()));
    }

    /// <summary>The window's place on the display.</summary>
    public Box Frame
    {
        get
        {
            var numbers = Display.Xdotool("getwindowgeometry", "--shell", _window).Split('\n')
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
            var corner = new Vector2(numbers["X"], numbers["Y"]);
            return new(corner, corner + new Vector2(numbers["WIDTH"], numbers["HEIGHT"]));
        }
    }

    private string SavedPath => Path.Combine(DataFolder, PreferenceFile.Name);

    /// <summary>Starts the game, or starts it again on the same data, and waits for its window.</summary>
    public void Start(params string[] arguments)
    {
        _game?.Dispose();
        _game = ChildProcess.Game(DataFolder, Display.Name, arguments, Environment);
        WaitUntil(() => (_window = Display.Xdotool("search", "--onlyvisible", "--name", $"^{GlWindow.Title}$")) != "");
        Display.Xdotool("windowfocus", _window);
    }

    /// <summary>Ends the game by a signal, as the system would, checks that it logged no trouble, and gives its log.</summary>
    public string Quit(PosixSignal signal = PosixSignal.SIGTERM)
    {
        var (code, output, errors) = End(signal);
        Assert.Equal((0, ""), (code, errors));
        return output;
    }

    /// <summary>Ends the game by a signal, and gives its exit code, its output and its errors, whatever they are.</summary>
    public (int Code, string Output, string Errors) End(PosixSignal signal = PosixSignal.SIGTERM)
    {
        Assert.True(_game!.Signal(signal), "The game had exited");
        return _game.WaitForExit();
    }

    /// <summary>Closes the window as a window manager would, checks that the game logged no trouble, and gives its log.</summary>
    public string Close()
    {
        Display.AskToClose(_window);
        return Ended();
    }

    public void Click(Vector2 point) => Display.Xdotool([.. MovesTo(point), "click", 1]);

    /// <summary>Puts the button down at a point and keeps it down until <see cref="LetGo"/>.</summary>
    public void Hold(Vector2 point) => Display.Xdotool([.. MovesTo(point), "mousedown", 1]);

    public void LetGo() => Display.Xdotool("mouseup", 1);

    /// <summary>
    /// Makes whatever is done next reach the game this much of its own time later, or more, however slow the machine is.
    /// A step takes one press or release, so clicks on a point where they do nothing measure the time out.
    /// </summary>
    public void Idle(float seconds, Vector2 at) =>
        Display.Xdotool([.. MovesTo(at), "click", "--repeat", ClicksIn(seconds), "--delay", 1, 1]);

    public static int ClicksIn(float seconds) => (int)float.Ceiling(seconds * World.StepsPerSecond / 2);

    /// <summary>Drags and lets go, after holding still until a condition is met if one is given.</summary>
    public void Drag(Vector2 from, Vector2 to, bool twoFingers = false, Func<bool>? holdUntil = null)
    {
        var button = twoFingers ? 3 : 1;
        Display.Xdotool([.. MovesTo(from), "mousedown", button]);
        for (var move = 1; move <= DragMoves; move++)
            Display.Xdotool(MovesTo(Vector2.Lerp(from, to, (float)move / DragMoves)));
        if (holdUntil is not null)
            WaitUntil(holdUntil);
        Display.Xdotool("mouseup", button);
    }

    /// <summary>Types characters of the US keyboard; xdotool garbles others.</summary>
    public void Type(string text) => Display.Xdotool("type", "--", text);

    /// <summary>Presses a key by its X name, such as Return or ctrl+v.</summary>
    public void Press(string key) => Display.Xdotool("key", key);

    /// <summary>Whether an area looks as it does in a picture of the whole screen, such as a windowless player's.</summary>
    public bool Shows(Sprite picture, Box area) =>
        Shows(area, point => picture.PixelAt(
            (int)(point.X * picture.Width / Screen.Width), (int)((Screen.Height - point.Y) * picture.Height / Screen.Height)));

    public bool Shows(Rgba color, Box area) => Shows(area, _ => color);

    /// <summary>Waits for a condition. If it never holds, the failure names a picture of the display.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var held = Eventually.Holds(() => _game!.HasExited || condition());
        if (_game!.HasExited)
            Assert.Fail($"The game exited: {_game.WaitForExit()}");
        if (!held)
        {
            var picture = SavePicture(Path.Combine(Path.GetTempPath(), $"RibbonRoom-{Guid.NewGuid():N}.png"));
            Assert.Fail($"Never held: {what}. See {picture}");
        }
    }

    /// <summary>Waits until the display has changed a number of times. Something on it must be moving.</summary>
    public void WaitForFrames(int count)
    {
        byte[] last = [];
        WaitUntil(() =>
        {
            using var picture = Display.Capture();
            if (!picture.GetPixelSpan().SequenceEqual(last))
                (last, count) = (picture.Bytes, count - 1);
            return count <= 0;
        });
    }

    public string SavePicture(string path)
    {
        using var picture = Display.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    public void Dispose()
    {
        _game?.Dispose();
        Display.Dispose();
        _data.Dispose();
    }

    private string Ended()
    {
        var (code, output, errors) = _game!.WaitForExit();
        Assert.Equal((0, ""), (code, errors));
        return output;
    }

    private bool Shows(Box area, Func<Vector2, Rgba> expected)
    {
        var frame = Frame;
        using var picture = Display.Capture();
        return Enumerable.Range(0, SamplesPerSide * SamplesPerSide).Average(sample =>
        {
            var point = area.Min
                + area.Size * new Vector2(sample % SamplesPerSide + 0.5f, sample / SamplesPerSide + 0.5f) / SamplesPerSide;
            var (place, wanted) = (OnDisplay(frame, point), expected(point));
            var seen = (SKColorF)picture.GetPixel((int)place.X, (int)place.Y);
            return Vector3.Distance(new(seen.Red, seen.Green, seen.Blue), new(wanted.R, wanted.G, wanted.B));
        }) < Tolerance;
    }

    private Vector2 OnDisplay(Box frame, Vector2 point) => frame.Min + new Viewport(frame.Size, IsSideways).ToWindow(point);

    private object[] MovesTo(Vector2 point)
    {
        var place = OnDisplay(Frame, point);
        return ["mousemove", (int)place.X, (int)place.Y];
    }
}
