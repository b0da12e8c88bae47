namespace RibbonRoom.Platform;

/// <summary>One running game: its scenes, its services and the fixed step that drives them.</summary>
public sealed class World
{
    public const int StepsPerSecond = 60;
    public const float DeltaTime = 1f / StepsPerSecond;

    private readonly Dictionary<Type, object> _shared = [];

    public World(WorldSetup setup, ResourceStore resources, SortingLayers sortingLayers)
    {
        Clock = setup.Clock;
        Random = setup.Random;
        Log = setup.Log;
        Preferences = setup.Preferences;
        Device = setup.Device;
        Audio = setup.Audio;
        Background = setup.Background;
        Resources = resources;
        SortingLayers = sortingLayers;
        Scenes = new SceneDirector(this);
        Physics = new PhysicsWorld(this);
        Pointer = new PointerRouter(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenScheduler(this);
        Painter = new Painter(this);
    }

    public TimeProvider Clock { get; }
    public Random Random { get; }
    public ILogger Log { get; }
    public PreferenceStore Preferences { get; }
    public IDevice Device { get; }
    public IAudioOutput Audio { get; }
    public Func<Action, Task> Background { get; }
    public ResourceStore Resources { get; }
    public SortingLayers SortingLayers { get; }
    public SceneDirector Scenes { get; }
    public InputState Input { get; } = new();
    public PointerRouter Pointer { get; }
    public PhysicsWorld Physics { get; }
    public Painter Painter { get; }

    /// <summary>The number of the step that is running, or ran last.</summary>
    public long Frame { get; private set; }

    /// <summary>Game time in seconds. It advances only with the steps.</summary>
    public double Time => (double)Frame / StepsPerSecond;

    /// <summary>The camera of the newest scene that has one.</summary>
    public Camera Camera { get; internal set; } = Camera.Detached();

    internal RoutineScheduler Routines { get; }
    internal TweenScheduler Tweens { get; }
    internal ReceiverTable Receivers { get; } = new();
    internal TemplateCopier Copier { get; } = new();

    /// <summary>State that outlives scenes: one instance of each type for the whole world.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var state))
            _shared[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        Frame++;
        Scenes.ActivateLoadedScenes();
        Input.BeginStep();
        Pointer.Dispatch();
        StartNewComponents();
        Physics.Step();
        CallStarted(static component => component.OnUpdate());
        Routines.ResumeDue();
        Tweens.Advance();
        CallStarted(static component => component.OnAnimate());
        CallStarted(static component => component.OnLateUpdate());
        Routines.ResumeEndOfFrame();
        Scenes.RemoveDestroyed();
    }

    /// <summary>Runs one callback. An exception ends only that callback.</summary>
    internal void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Log.LogError(exception, "A callback of {Subject} failed", subject);
        }
    }

    private void StartNewComponents()
    {
        // Starting one component may activate others, which start in the same frame.
        for (var startedAny = true; startedAny;)
        {
            startedAny = false;
            foreach (var component in Scenes.ActiveComponents())
            {
                if (component.HasStarted || !component.IsLive)
                    continue;
                component.HasStarted = startedAny = true;
                Guard(component, static starting => starting.OnStart());
            }
        }
    }

    private void CallStarted(Action<Component> callback)
    {
        foreach (var component in Scenes.ActiveComponents())
        {
            if (component.HasStarted && component.IsLive)
                Guard(component, callback);
        }
    }
}
