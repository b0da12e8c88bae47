namespace RibbonRoom.Harness;

/// <summary>An empty folder that goes with the test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("RibbonRoom").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
