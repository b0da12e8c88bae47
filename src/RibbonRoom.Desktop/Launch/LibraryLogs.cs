using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using unsafe SoundHandler = delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>;

namespace RibbonRoom.Desktop.Launch;

/// <summary>
/// Turns what SDL and the Linux sound libraries would print themselves into lines of the game's log, SDL's at their own
/// level. The sound libraries complain of every device, server or setting they cannot find, which only matters when
/// looking into sound, so theirs are debug lines.
/// </summary>
/// <remarks>
/// Each library holds one handler for the whole process, and the sound libraries' get no state of ours, so the
/// instances alive are kept in the one static field: the newest of them hears every library, and one that is disposed
/// takes only itself away. Once none is left, SDL prints for itself again and the sound libraries say nothing.
/// </remarks>
public sealed unsafe class LibraryLogs : IDisposable
{
    private const string SoundLibrary = "libasound.so.2", SoundServerLibrary = "libpipewire-0.3.so.0";

    private static readonly Lock Changing = new();

    // Any of the libraries may call from any of its threads, which read this without the lock.
    private static volatile LibraryLogs[] _alive = [];

    // The sound server's library keeps a pointer to its log for as long as the process lives.
    private static SoundServerLog* _soundServerLog;

    private readonly ILogger _sdl;
    private readonly ILogger _sound;
    private readonly ILogger _soundServer;

    public LibraryLogs(ILoggerFactory logs)
    {
        (_sdl, _sound, _soundServer) = (logs.CreateLogger("SDL"), logs.CreateLogger("ALSA"), logs.CreateLogger("PipeWire"));
        lock (Changing)
        {
            if (_alive.Length == 0)
            {
                SDL_SetLogOutputFunction(&WriteSdl, 0);
                HandleSoundErrors();
                HandleSoundServerLog();
            }
            _alive = [.. _alive, this];
        }
    }

    private static LibraryLogs? Newest => _alive is [.., var newest] ? newest : null;

    public void Dispose()
    {
        lock (Changing)
        {
            if (Array.IndexOf(_alive, this) < 0)
                return;
            _alive = Array.FindAll(_alive, each => each != this);
            if (_alive.Length == 0)
                SDL_SetLogOutputFunction(SDL_GetDefaultLogOutputFunction(), 0);
        }
    }

    private static LogLevel LevelOf(SDL_LogPriority priority) => priority switch
    {
        SDL_LogPriority.SDL_LOG_PRIORITY_CRITICAL => LogLevel.Critical,
        SDL_LogPriority.SDL_LOG_PRIORITY_ERROR => LogLevel.Error,
        SDL_LogPriority.SDL_LOG_PRIORITY_WARN => LogLevel.Warning,
        SDL_LogPriority.SDL_LOG_PRIORITY_INFO => LogLevel.Information,
        SDL_LogPriority.SDL_LOG_PRIORITY_DEBUG => LogLevel.Debug,
        _ => LogLevel.Trace,
    };

    // An exception that reached the library would end the process. A log that fails, as one that is closing may, has
    // nowhere left to report to, so the message is dropped.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteSdl(nint state, int category, SDL_LogPriority priority, byte* message)
    {
        try
        {
            Newest?._sdl.Log(LevelOf(priority), new EventId(category), "{Message}", Marshal.PtrToStringUTF8((nint)message));
        }
        catch (Exception)
        {
        }
    }

    // Loading the library here is what SDL would do to play on it; a system without it has nothing to say.
    private static void HandleSoundErrors()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(SoundLibrary, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<SoundHandler, int>)setHandler)(&WriteSound);
    }

    // The handler gets a printf format and its arguments, whose types only the format knows, so the format stands alone.
    // It may fail as the SDL one may, with the same outcome.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteSound(byte* file, int line, byte* function, int error, byte* format)
    {
        try
        {
            Newest?._sound.LogDebug(
                "{Function}: {Format} ({Error})",
                Marshal.PtrToStringUTF8((nint)function),
                Marshal.PtrToStringUTF8((nint)format),
                error);
        }
        catch (Exception)
        {
        }
    }

    // The sound server's library keeps the log that it is given before it starts, and prints its own to the standard
    // error otherwise, as it does when it finds no settings of its own. SDL starts and stops it as it looks for a device,
    // and each stop would put its own log back, so it is started here once more and never stopped.
    private static void HandleSoundServerLog()
    {
        if (_soundServerLog is not null || !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(SoundServerLibrary, out var library)
            || !NativeLibrary.TryGetExport(library, "pw_log_set", out var setLog)
            || !NativeLibrary.TryGetExport(library, "pw_init", out var start))
        {
            return;
        }
        _soundServerLog = SoundServerLog.Create(&WriteSoundServer, &WriteSoundServerList);
        ((delegate* unmanaged[Cdecl]<SoundServerLog*, void>)setLog)(_soundServerLog);
        ((delegate* unmanaged[Cdecl]<int*, byte***, void>)start)(null, null);
    }

    // The library calls the form with variable arguments, or the one with a list of them; either way the format stands
    // alone, as for the sound library.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteSoundServer(nint state, int level, byte* file, int line, byte* function, byte* format) =>
        WriteSoundServerLine(level, function, format);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteSoundServerList(
        nint state, int level, byte* file, int line, byte* function, byte* format, nint arguments) =>
        WriteSoundServerLine(level, function, format);

    private static void WriteSoundServerLine(int level, byte* function, byte* format)
    {
        try
        {
            Newest?._soundServer.LogDebug(
                "{Function}: {Format} (level {Level})",
                Marshal.PtrToStringUTF8((nint)function),
                Marshal.PtrToStringUTF8((nint)format)?.TrimEnd(),
                level);
        }
        catch (Exception)
        {
        }
    }
}
