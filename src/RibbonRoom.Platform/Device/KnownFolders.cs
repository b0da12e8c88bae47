namespace RibbonRoom.Platform.Device;

/// <summary>Names folders as the player knows them: from a folder they know by name, such as their pictures.</summary>
public static class KnownFolders
{
    /// <summary>
    /// A folder named from the first of the <paramref name="known"/> folders that holds it, or in full if none does. The
    /// known folders come with the names the player knows them by, most familiar first.
    /// </summary>
    public static string Shown(string folder, params (string Folder, string Name)[] known)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        foreach (var (place, name) in known.Where(place => place.Folder.Length > 0))
        {
            var relative = Path.GetRelativePath(Path.GetFullPath(place), full);
            if (relative == ".")
                return name;
            if (!LiesOutside(relative))
                return name + Path.DirectorySeparatorChar + relative;
        }
        return full;
    }

    // Only a first folder that is ".." itself leads out: one merely named like "..notes" lies inside.
    private static bool LiesOutside(string relative) =>
        Path.IsPathRooted(relative) || relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar)[0] == "..";
}
