using Microsoft.Extensions.Time.Testing;
using RibbonRoom.Game;
using RibbonRoom.Game.Frame;

namespace RibbonRoom.Harness;

/// <summary>The real game without a window, on a fake clock, and someone to play it. A logged exception is thrown.</summary>
public sealed partial class Player : IDisposable
{
    private const string FixtureScene = "Fixture";
    private const string SavesFolder = "saves";

    private static readonly Lazy<ResourceStore> SharedResources = new(RibbonRoomGame.OpenResources);

    private readonly WorldSetup _setup;
    private readonly GameSettings _settings;
    private PreferenceSaver? _saver;

    /// <summary>Installs the game. Set any preferences, then start it.</summary>
    public Player(int seed = 1, GameSettings? settings = null)
    {
        _settings = settings ?? new();
        _setup = new WorldSetup
        {
            Clock = Clock,
            Random = new Random(seed),
            Log = Log,
            Preferences = Preferences,
            Device = Device,
            Audio = Audio,
            Background = work => BackgroundIsStalled ? new TaskCompletionSource().Task : Background(work),
        };
    }

    public static ResourceStore Resources => SharedResources.Value;

    /// <summary>What to load from in place of the store that all players share.</summary>
    public ResourceStore? OwnResources { get; init; }

    public World World { get; private set; } = null!;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 4, 1, 9, 0, 0, TimeSpan.Zero));
    public PreferenceStore Preferences { get; } = new();
    public FakeDevice Device { get; } = new();
    public FakeAudio Audio { get; } = new();
    public RecordingLog Log { get; } = new();

    /// <summary>While set, work that is sent to the background never finishes.</summary>
    public bool BackgroundIsStalled { get; set; }

    /// <summary>Runs the work that is sent to the background: in place unless set, so that a game is repeatable.</summary>
    public Func<Action, Task> Background { get; init; } = RunInPlace;

    /// <summary>Runs one frame of the world. Unless set, that is a step and no drawing.</summary>
    public Action<World> RunFrame { get; set; } = world => world.Step();

    /// <summary>If set, the game saves to it after every step, as the window does to the real disk.</summary>
    public MemoryDisk? Disk { get; init; }

    /// <summary>The preferences as they are on the <see cref="Disk"/> now.</summary>
    public PreferenceStore OnDisk => new PreferenceFile(SavesFolder, Disk!, Log).Load();

    /// <summary>An ads service in the place of the game's own clip.</summary>
    public IAdsService? Ads { get; init; }

    public string SceneName => World.Scenes.Loaded[^1].Name;

    /// <summary>A small scene of the given objects, started, for what no real scene shows.</summary>
    public static Player With(params SceneObject[] roots) => new Player().Start(roots);

    /// <summary>Starts the game, or starts it again with what it has stored, and runs its first frame.</summary>
    public Player Start(string scene = SceneNames.Title)
    {
        World = RibbonRoomGame.Start(_setup with { Ads = Ads }, _settings, OwnResources ?? Resources, scene);
        if (Disk is not null)
            _saver = new PreferenceSaver(Preferences, new PreferenceFile(SavesFolder, Disk, Log), Clock, Log, _setup.Background);
        return Step();
    }

    public Player Start(params SceneObject[] roots)
    {
        World = new World(_setup, OwnResources ?? Resources, Sorting.Layers);
        World.Scenes.Register(FixtureScene, () => roots);
        World.Scenes.Load(FixtureScene);
        return Step();
    }

    public Player Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / World.StepsPerSecond));
            RunFrame(World);
            _saver?.Poll();
            if (Log.Exceptions.TryDequeue(out var exception))
                throw exception;
        }
        return this;
    }

    public Player Wait(float seconds) => Step((int)float.Round(seconds * World.StepsPerSecond));

    public Player WaitUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * World.StepsPerSecond)
                throw new TimeoutException($"It did not happen within {seconds} s of game time");
            Step();
        }
        return this;
    }

    public void Dispose() => Device.Dispose();

    private static Task RunInPlace(Action work)
    {
        work();
        return Task.CompletedTask;
    }
}
