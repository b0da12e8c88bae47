using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using unsafe SoundHandler = delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>;

namespace RibbonRoom.Desktop.Launch;

/// <summary>
/// Turns what SDL, the Linux sound library and the sound server's client would print themselves into lines of the game's
/// log, SDL's at their own level. The sound libraries complain of every device, server and setting that they cannot find,
/// which only matters when looking into sound.
/// </summary>
/// <remarks>
/// Each library holds one handler for the whole process, and the sound library's gets no state of ours, so the
/// instances alive are kept in the one static field: the newest of them hears both libraries, and one that is disposed
/// takes only itself away. Once none is left, SDL prints for itself again and the sound libraries say nothing.
/// </remarks>
public sealed unsafe class LibraryLogs : IDisposable
{
    private const string SoundLibrary = "libasound.so.2";

    private static readonly Lock Changing = new();

    // Either library may call from any of its threads, which read this without the lock.
    private static volatile LibraryLogs[] _alive = [];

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
                SoundServerLog.Install(&WriteSoundServer);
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

    // The sound server's client gives a printf format too, and its arguments in a form that C# cannot read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteSoundServer(byte* function, byte* format)
    {
        try
        {
            Newest?._soundServer.LogDebug(
                "{Function}: {Format}", Marshal.PtrToStringUTF8((nint)function), Marshal.PtrToStringUTF8((nint)format));
        }
        catch (Exception)
        {
        }
    }
}
