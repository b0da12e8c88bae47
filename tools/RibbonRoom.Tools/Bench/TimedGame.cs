using System.Diagnostics;
using RibbonRoom.Desktop.Windowing;
using RibbonRoom.Game;

namespace RibbonRoom.Tools;

/// <summary>A player in the real window, with real background loading, whose frames can be timed.</summary>
internal sealed class TimedGame : IDisposable
{
    // Frames that take their time run in blocks, each followed by as many of the floor's, so that both meet the same load.
    // A frame that keeps pace is followed by one of the floor's in its rest.
    private const int FloorBlock = 30;

    private readonly GlWindow _window = new(Screen.Size / 2) { VerticalSync = false };
    private WorldView? _view;
    private FloorBench? _floor;
    private List<double>? _times;
    private List<double>? _floorTimes;

    /// <summary>Installs the game for someone who has seen the tutorials. Set any preferences, then go into the room.</summary>
    public TimedGame() => Player = new Player
    {
        OwnResources = RibbonRoomGame.OpenResources(),
        Background = WorldSetup.OnSpareCores(),
        RunFrame = RunFrame,
    }.KnowingTheGame();

    public Player Player { get; }

    /// <summary>Whether a timed frame is followed by a rest, so that background work gets the time that it has in play.</summary>
    public bool KeepsPace { get; set; } = true;

    /// <summary>Whether frames are drawn. Long preparations go faster without.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Goes by way of the title, as every player does.</summary>
    public Player EnterRoom()
    {
        Player.Start().Wait(0.5f).Tap(Screen.Centre).Wait(0.5f).Tap("Text" + Languages.English);
        return ArriveIn(SceneNames.Customising).PassIntro();
    }

    public Player EnterCrane()
    {
        Player.Tap("ToGameButtom");
        return ArriveIn(SceneNames.CraneGame).Wait(2);
    }

    public Player LeaveCrane()
    {
        Player.Tap("UIHIDEButtom").Wait(0.3f).Tap("Card/Back");
        return ArriveIn(SceneNames.Customising).PassIntro();
    }

    /// <summary>The milliseconds that each frame of some play takes, from its step until the GPU has finished.</summary>
    public List<double> Time(Action<Player> play)
    {
        var times = _times = [];
        play(Player);
        _times = null;
        return times;
    }

    /// <summary>
    /// The same, with the machine's drawing floor measured in the same window between them, as the median of the floor's
    /// frames.
    /// </summary>
    public (List<double> Frames, double Floor) TimeAgainstFloor(Action<Player> play)
    {
        var floor = _floorTimes = [];
        var frames = Time(play);
        _floorTimes = null;
        if (floor.Count == 0)
            DrawFloor(floor, FloorBlock);
        return (frames, Reading.Median(floor));
    }

    public void Dispose()
    {
        _view?.Dispose();
        _floor?.Dispose();
        _window.Dispose();
        Player.Dispose();
    }

    private Player ArriveIn(string scene) =>
        Player.WaitUntil(() => Player.World.Scenes.Loaded is [var only] && only.Name == scene, seconds: 60).Wait(1);

    private void RunFrame(World world)
    {
        _view ??= new WorldView(_window, world);
        var start = Stopwatch.GetTimestamp();
        SDL.SDL3.SDL_PumpEvents();
        world.Step();
        if (Draws)
        {
            _view.Draw();
            _window.Gpu.Submit(synchronous: true);
        }
        var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _times?.Add(taken);
        var block = KeepsPace ? 1 : FloorBlock;
        if (_floorTimes is not null && _times!.Count % block == 0)
            taken += DrawFloor(_floorTimes, block);
        if (_times is not null && KeepsPace)
            Thread.Sleep(TimeSpan.FromMilliseconds(double.Max(0, 1000 * World.DeltaTime - taken)));
    }

    /// <summary>Draws a number of the floor's frames and notes their times, which it gives in total.</summary>
    private double DrawFloor(List<double> times, int frames)
    {
        _floor ??= new FloorBench(_window);
        var total = 0.0;
        for (var frame = 0; frame < frames; frame++)
        {
            times.Add(_floor.Frame());
            total += times[^1];
        }
        return total;
    }
}
