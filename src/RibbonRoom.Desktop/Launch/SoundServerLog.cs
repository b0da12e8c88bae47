using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Launch;

/// <summary>A log as the sound server's library takes one: an interface that names its type and points at its methods.</summary>
/// <remarks>Made once in native memory and never freed, since the library may write to it until the process ends.</remarks>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct SoundServerLog
{
    private readonly byte* _type;
    private readonly uint _version;
    private readonly Methods* _methods;
    private readonly nint _state;

    // The least level that the library passes on, which it fills in itself.
    private readonly int _level;

    private SoundServerLog(byte* type, Methods* methods)
    {
        _type = type;
        _methods = methods;
    }

    public static SoundServerLog* Create(
        delegate* unmanaged[Cdecl]<nint, int, byte*, int, byte*, byte*, void> write,
        delegate* unmanaged[Cdecl]<nint, int, byte*, int, byte*, byte*, nint, void> writeList)
    {
        var methods = (Methods*)NativeMemory.AllocZeroed((nuint)sizeof(Methods));
        methods->Write = write;
        methods->WriteList = writeList;
        var log = (SoundServerLog*)NativeMemory.AllocZeroed((nuint)sizeof(SoundServerLog));
        *log = new((byte*)Marshal.StringToCoTaskMemUTF8("Spa:Pointer:Interface:Log"), methods);
        return log;
    }

    // Version 0 has the two forms without a topic, on which the library falls back when the later forms are absent.
    [StructLayout(LayoutKind.Sequential)]
    private struct Methods
    {
        public uint Version;
        public delegate* unmanaged[Cdecl]<nint, int, byte*, int, byte*, byte*, void> Write;
        public delegate* unmanaged[Cdecl]<nint, int, byte*, int, byte*, byte*, nint, void> WriteList;
        public nint WriteWithTopic;
        public nint WriteListWithTopic;
    }
}
