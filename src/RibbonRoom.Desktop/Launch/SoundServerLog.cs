using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using unsafe Writer = delegate* unmanaged[Cdecl]<byte*, byte*, void>;

namespace RibbonRoom.Desktop.Launch;

/// <summary>
/// Takes over the log of the sound server's client library, which SDL loads to look for a server, so that its complaints
/// (a missing setting, a server that is not running) reach the game's log instead of the terminal.
/// </summary>
/// <remarks>
/// The library reads its log once, when it is first set up, and keeps it for the process: so it is set up here first,
/// and then given a log of ours, made once and never freed, since the library may write from any of its threads until
/// the process ends. Someone who asks the library for its own output, through its variable, gets it as before.
/// </remarks>
internal static unsafe class SoundServerLog
{
    private const string Library = "libpipewire-0.3.so.0";
    private const string OwnOutput = "PIPEWIRE_DEBUG";
    private const string InterfaceType = "Spa:Pointer:Interface:Log";

    // The library's levels: none, error, warning, info, debug, trace. What a player need not see starts at warning.
    private const int Warnings = 2;

    private static Writer _write;

    /// <summary>Sends the library's warnings and errors to <paramref name="write"/> from now on; once only.</summary>
    public static void Install(Writer write)
    {
        if (_write is not null || !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(OwnOutput) is not null ||
            !NativeLibrary.TryLoad(Library, out var library) ||
            !NativeLibrary.TryGetExport(library, "pw_init", out var init) ||
            !NativeLibrary.TryGetExport(library, "pw_log_set", out var set) ||
            !NativeLibrary.TryGetExport(library, "pw_log_set_level", out var setLevel))
        {
            return;
        }

        _write = write;
        var methods = (Methods*)NativeMemory.AllocZeroed((nuint)sizeof(Methods));
        *methods = new Methods
        {
            Version = 1,
            Log = &Log,
            LogList = &LogList,
            LogTopic = &LogTopic,
            LogTopicList = &LogTopicList,
            TopicInit = &TopicInit,
        };
        var log = (SpaLog*)NativeMemory.AllocZeroed((nuint)sizeof(SpaLog));
        *log = new SpaLog
        {
            Type = (byte*)Marshal.StringToCoTaskMemUTF8(InterfaceType),
            Functions = methods,
            Level = Warnings,
        };

        ((delegate* unmanaged[Cdecl]<int*, byte***, void>)init)(null, null);
        ((delegate* unmanaged[Cdecl]<SpaLog*, void>)set)(log);
        ((delegate* unmanaged[Cdecl]<int, void>)setLevel)(Warnings);
    }

    // The library calls these as if they took variable arguments. The fixed ones come first and in the same places, and
    // the rest, whose types only the format knows, are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Log(nint state, int level, byte* file, int line, byte* function, byte* format) =>
        _write(function, format);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LogList(nint state, int level, byte* file, int line, byte* function, byte* format, nint arguments) =>
        _write(function, format);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LogTopic(nint state, int level, nint topic, byte* file, int line, byte* function, byte* format) =>
        _write(function, format);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LogTopicList(
        nint state, int level, nint topic, byte* file, int line, byte* function, byte* format, nint arguments) =>
        _write(function, format);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void TopicInit(nint state, nint topic)
    {
    }

    // The library's log object: an interface (its type, version and methods) and the level it is written at.
    [StructLayout(LayoutKind.Sequential)]
    private struct SpaLog
    {
        public byte* Type;
        public uint Version;
        public Methods* Functions;
        public nint State;
        public int Level;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Methods
    {
        public uint Version;
        public delegate* unmanaged[Cdecl]<nint, int, byte*, int, byte*, byte*, void> Log;
        public delegate* unmanaged[Cdecl]<nint, int, byte*, int, byte*, byte*, nint, void> LogList;
        public delegate* unmanaged[Cdecl]<nint, int, nint, byte*, int, byte*, byte*, void> LogTopic;
        public delegate* unmanaged[Cdecl]<nint, int, nint, byte*, int, byte*, byte*, nint, void> LogTopicList;
        public delegate* unmanaged[Cdecl]<nint, nint, void> TopicInit;
    }
}
