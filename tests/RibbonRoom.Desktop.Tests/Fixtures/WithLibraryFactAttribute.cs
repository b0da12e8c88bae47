using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Tests.Fixtures;

/// <summary>A test that needs a native library that the game can do without, skipped, saying so, where it is absent.</summary>
public sealed class WithLibraryFactAttribute : FactAttribute
{
    public WithLibraryFactAttribute(string library)
    {
        if (!NativeLibrary.TryLoad(library, out _))
            Skip = $"Runs only where {library} is installed";
    }
}
