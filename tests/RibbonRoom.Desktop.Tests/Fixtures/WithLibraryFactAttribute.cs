using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Tests.Fixtures;

/// <summary>A test of a native library that the game can do without, skipped, saying so, where it is not installed.</summary>
public sealed class WithLibraryFactAttribute : FactAttribute
{
    public WithLibraryFactAttribute(string library)
    {
        if (!NativeLibrary.TryLoad(library, out var handle))
            Skip = $"Needs {library}, which this machine lacks";
        else
            NativeLibrary.Free(handle);
    }
}
