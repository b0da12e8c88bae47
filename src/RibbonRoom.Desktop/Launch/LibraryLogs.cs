using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using unsafe SoundHandler = delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>;

namespace RibbonRoom.Desktop.Launch;

/// <summary>
/// Turns what SDL and the Linux sound library would print themselves into lines of the game's log, at their own level.
/// The sound library complains of every device it cannot find, which only matters when looking into sound.
/// </summary>
internal sealed unsafe class LibraryLogs : IDisposable
{
    private const string SoundLibrary = "libasound.so.2";

    // The sound library hands its handler no state of ours, and either library may call from any of its threads.
    private static volatile ILogger? _sdl;
    private static volatile ILogger? _sound;

    public LibraryLogs(ILoggerFactory logs)
    {
        (_sdl, _sound) = (logs.CreateLogger("SDL"), logs.CreateLogger("ALSA"));
        SDL_SetLogOutputFunction(&WriteSdl, 0);
        HandleSoundErrors();
    }

    /// <summary>From now on SDL prints for itself again, and the sound library says nothing.</summary>
    public void Dispose()
    {
        SDL_SetLogOutputFunction(SDL_GetDefaultLogOutputFunction(), 0);
        (_sdl, _sound) = (null, null);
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteSdl(nint state, int category, SDL_LogPriority priority, byte* message) =>
        _sdl?.Log(LevelOf(priority), new EventId(category), "{Message}", Marshal.PtrToStringUTF8((nint)message));

    // Loading the library here is what SDL would do to play on it; a system without it has nothing to say.
    private static void HandleSoundErrors()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(SoundLibrary, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<SoundHandler, int>)setHandler)(&WriteSound);
    }

    // The handler gets a printf format and its arguments, whose types only the format knows, so the format stands alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteSound(byte* file, int line, byte* function, int error, byte* format) =>
        _sound?.LogDebug(
            "{Function}: {Format} ({Error})",
            Marshal.PtrToStringUTF8((nint)function),
            Marshal.PtrToStringUTF8((nint)format),
            error);
}
