namespace RibbonRoom.Platform.Preferences;

/// <summary>The preferences on disk. Wherever a save is cut short, the next load gives the old state or the new one.</summary>
public sealed class PreferenceFile(string folder, IFileSystem files, ILogger log)
{
    public const string Name = "preferences.json";

    private readonly string _path = Path.Combine(folder, Name);

    /// <summary>The folder that the file is kept in.</summary>
    public string Folder => folder;

    private string BackupPath => _path + ".bak";
    private string SidePath => _path + ".new";

    /// <summary>Reads the file or else its backup. It throws only if a damaged file cannot be set aside.</summary>
    public PreferenceStore Load() => new(ReadOrSetAside(_path) ?? ReadOrSetAside(BackupPath));

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        files.Write(SidePath, PreferenceJson.Write(values));
        if (files.Exists(_path))
            files.Replace(SidePath, _path, BackupPath);
        else
            files.Move(SidePath, _path);
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        try
        {
            return files.Exists(path) ? PreferenceJson.Read(files.Read(path)) : null;
        }
        catch (Exception exception) when (exception is FormatException or IOException or UnauthorizedAccessException)
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{path}.damaged-{number}")
                .First(name => !files.Exists(name));
            files.Move(path, aside);
            log.LogWarning("{Path} could not be read and is kept as {Aside}: {Reason}", path, aside, exception.Message);
            return null;
        }
    }
}
