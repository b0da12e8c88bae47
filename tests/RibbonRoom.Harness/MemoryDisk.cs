namespace RibbonRoom.Harness;

/// <summary>A disk in memory for the saved game, which can be made to refuse every write as a full or locked disk does.</summary>
public sealed class MemoryDisk : IFileSystem
{
    private const int NoSpace = 28;

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>What every write throws while it is set.</summary>
    public Exception? Refusal { get; set; }

    public static IOException Full => new("No space left on device", NoSpace);

    public static UnauthorizedAccessException Locked => new("Access to the path is denied.");

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path) => Files[path];

    public void Write(string path, byte[] content) => Files[path] = Refusal is null ? content : throw Refusal;

    public void Move(string from, string to)
    {
        Files[to] = Files[from];
        Files.Remove(from);
    }

    public void Replace(string from, string to, string backup)
    {
        Files[backup] = Files[to];
        Move(from, to);
    }
}
