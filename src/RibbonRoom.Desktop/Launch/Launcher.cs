using Microsoft.Extensions.Logging.Console;
using RibbonRoom.Game;

namespace RibbonRoom.Desktop.Launch;

/// <summary>Puts the window, the services and the world together, plays until the player quits, and saves.</summary>
internal static class Launcher
{
    /// <summary>Plays until the player quits, and tells whether everything was saved then.</summary>
    public static bool Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        var device = new DesktopDevice(options.DataFolder, options.StorageRoot);

        // The first frame comes soonest if the world is built while the window opens.
        var resources = Task.Run(RibbonRoomGame.OpenResources);
        var logging = Task.Run(() => CreateLogging(options.IsVerbose));
        var icon = Task.Run(WindowIcon.Render);
        var audio = new Speakers();
        var building = Task.Run(() => Build(options, device, audio, resources, logging.Result.CreateLogger("RibbonRoom")));

        using var window = new GlWindow(options.WindowSize);
        using var logs = logging.Result;
        using var libraryLogs = new LibraryLogs(logs);
        window.ReportOpening(logs.CreateLogger("RibbonRoom.Window"));
        using var speakers = audio.Open(logs.CreateLogger("RibbonRoom.Audio"));
        var (world, saver) = building.GetAwaiter().GetResult();
        WindowIcon.Apply(window, icon.Result);
        using var loop = new GameLoop(window, world, device, saver);
        string? cause;
        try
        {
            while ((cause = signals.Raised?.ToString() ?? loop.QuitCause) is null)
                loop.RunFrame();
        }
        finally
        {
            saver.Flush();
        }

        // An exit that nobody meant can then be traced to its cause, and changes that are lost are not lost unseen.
        var log = logs.CreateLogger("RibbonRoom");
        if (world.Preferences.Saving.IsFailing)
        {
            log.LogWarning("Quitting on {Cause}, and the last changes could not be saved", cause);
            return false;
        }
        log.LogInformation("Quitting on {Cause}", cause);
        return true;
    }

    // The game logs at debug level what only its developers need; SDL's verbose lines come at trace level.
    // Without it, the lines are the player's, and read as the game's own. The simple format names itself as it is added,
    // so the choice comes after it.
    private static ILoggerFactory CreateLogging(bool isVerbose) => LoggerFactory.Create(logging => logging
        .SetMinimumLevel(isVerbose ? LogLevel.Trace : LogLevel.Information)
        .AddSimpleConsole(format => format.SingleLine = true)
        .AddConsoleFormatter<PlayerLines, ConsoleFormatterOptions>()
        .AddConsole(console =>
        {
            console.LogToStandardErrorThreshold = LogLevel.Warning;
            console.FormatterName = isVerbose ? ConsoleFormatterNames.Simple : PlayerLines.FormatName;
        }));

    private static (World, PreferenceSaver) Build(
        LaunchOptions options, IDevice device, IAudioOutput audio, Task<ResourceStore> resources, ILogger log)
    {
        var file = new PreferenceFile(options.DataFolder, new DiskFileSystem(), log);
        var setup = new WorldSetup
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Log = log,
            Preferences = Load(file, options.DataFolder),
            Device = device,
            Audio = audio,
        };
        var saver = new PreferenceSaver(setup.Preferences, file, setup.Clock, log, OnOwnThread);
        return (RibbonRoomGame.Start(setup, options.Settings, resources.GetAwaiter().GetResult()), saver);
    }

    private static PreferenceStore Load(PreferenceFile file, string folder)
    {
        try
        {
            return file.Load();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw DataFolderLock.Unwritable(folder, exception);
        }
    }

    // A save must not queue behind the loads that fill the thread pool.
    private static Task OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
