using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Windowing;

/// <summary>Tunes the C library's heap, in which images and textures come and go. Only GNU's needs that, or offers it.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3, MostArenas = -8;

    /// <summary>Has large blocks handed back when they are freed, rather than hoarded by each thread.</summary>
    public static void KeepSmall()
    {
        if (Export("mallopt") is not { } call)
            return;
        var set = (delegate* unmanaged<int, int, int>)call;

        // Lower limits would make some frames map and unmap their own scratch memory.
        set(MappingThreshold, 1 << 20);
        set(TrimThreshold, 8 << 20);
        set(MostArenas, 2);
    }

    /// <summary>Hands back the free pages between small blocks. That holds up every thread for a moment.</summary>
    public static void Trim()
    {
        if (Export("malloc_trim") is { } call)
            ((delegate* unmanaged<nuint, int>)call)(0);
    }

    private static nint? Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var call) ? call : null;
}
