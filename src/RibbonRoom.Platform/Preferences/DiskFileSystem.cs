/*
 * Carries out the preference file operations with System.IO, whose exceptions reach the caller.
 */
namespace RibbonRoom.Platform.Preferences;

/// <summary>The real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(content);
        // Also empties the system's buffers, so the content is on disk before PreferenceFile
        // renames the file into place.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to);

    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup);
}
