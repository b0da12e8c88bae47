namespace RibbonRoom.Platform.Preferences;

/// <summary>The file operations behind the preference file. Any of them may fail with an <see cref="IOException"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Writes a whole file, and returns once it is on the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>Renames a file to a name that is free.</summary>
    void Move(string from, string to);

    /// <summary>Renames a file over another, whose content becomes the backup.</summary>
    void Replace(string from, string to, string backup);
}
