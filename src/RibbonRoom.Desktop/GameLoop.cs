namespace RibbonRoom.Desktop;

/// <summary>Drives a world in a window: it sleeps until a step is due, takes the input, steps, saves and draws.</summary>
internal sealed class GameLoop : IDisposable
{
    private readonly GlWindow _window;
    private readonly World _world;
    private readonly DesktopDevice _device;
    private readonly PreferenceSaver _saver;
    private readonly WorldView _view;
    private readonly EventPump _events;
    private readonly StepPacer _pacer = new(TimeProvider.System);

    public GameLoop(GlWindow window, World world, DesktopDevice device, PreferenceSaver saver)
    {
        (_window, _world, _device, _saver) = (window, world, device, saver);
        _view = new WorldView(window, world);
        _events = new EventPump(window, _view, world.Input);
    }

    /// <summary>What asked the game to quit, in words for the log, once something has.</summary>
    public string? QuitCause => _events.QuitCause;

    public void RunFrame()
    {
        SDL_DelayNS((ulong)_pacer.UntilNextStep.TotalNanoseconds);
        _events.Pump();
        for (var steps = _pacer.TakeSteps(); steps > 0; steps--)
        {
            _world.Step();
            _saver.Poll();
        }
        if (_window.CanBeSeen && _pacer.TakeDrawing(_device.FramesPerSecond))
        {
            _window.VerticalSync = _device.VerticalSync;
            _view.Draw(_events.FingerDots);
        }
    }

    public void Dispose() => _view.Dispose();
}
