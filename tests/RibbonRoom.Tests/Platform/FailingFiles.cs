namespace RibbonRoom.Tests.Platform;

/// <summary>Files in memory, on which any one step fails. Writing and replacing take several, so they can be cut short.</summary>
internal sealed class FailingFiles : IFileSystem
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>How many steps succeed before the one that fails; negative once that has happened.</summary>
    public int StepsUntilFault { get; set; } = -1;

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[] Read(string path)
    {
        Step();
        return Contents[path];
    }

    public void Write(string path, byte[] content)
    {
        foreach (var length in (int[])[0, content.Length / 2, content.Length])
        {
            Step();
            Contents[path] = content[..length];
        }
        Step();
    }

    public void Move(string from, string to)
    {
        Step();
        Contents.Add(to, Contents[from]);
        Contents.Remove(from);
    }

    // The least that a system promises: for a moment there is no backup, and then for a moment no file.
    public void Replace(string from, string to, string backup)
    {
        Step();
        Contents.Remove(backup);
        Move(to, backup);
        Move(from, to);
    }

    private void Step()
    {
        if (StepsUntilFault-- == 0)
            throw new IOException("The disk is full");
    }
}
