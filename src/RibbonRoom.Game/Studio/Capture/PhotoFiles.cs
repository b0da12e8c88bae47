namespace RibbonRoom.Game.Studio;

/// <summary>The picture files: what they are called, where they go, and how they are written and read.</summary>
public static class PhotoFiles
{
    extension(World world)
    {
        /// <summary>The path of a file in the photo folder.</summary>
        public string PhotoPath(string name) => Path.Combine(world.Device.StorageRoot, "DCIM", name);

        /// <summary>The path of a new photo: a prefix and the local time in ticks.</summary>
        public string NewPhotoPath(string prefix) => world.PhotoPath($"{prefix}{world.Clock.GetLocalNow().Ticks}.png");

        /// <summary>Writes the whole file or none of it, and gives the reason if that was none.</summary>
        public SaveFailure? WritePhoto(string path, byte[] png)
        {
            var unfinished = path + ".part";
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(unfinished, png);
                File.Move(unfinished, path, overwrite: true);
                return null;
            }
            catch (Exception exception) when (SaveFailures.IsFileTrouble(exception))
            {
                world.Log.LogWarning("Could not write {Path}: {Reason}", path, exception.Message);
                Discard(unfinished);
                return SaveFailures.Of(exception);
            }
        }

        /// <summary>Writes all that is on the screen, at the screen's own size.</summary>
        public SaveFailure? WriteScreen(string path) =>
            world.WritePhoto(path, world.Painter.Snapshot(Screen.Width, Screen.Height).EncodePng(withAlpha: false));

        /// <summary>Tells a phone's gallery of a new picture.</summary>
        public void ScanMedia(string path, bool isLogged = true)
        {
            if (!world.Device.IsAndroid)
                return;
            if (isLogged)
                world.Log.LogDebug("search path : {Path}", path);
            world.Device.ScanMedia(path, "image/png");
        }
    }

    /// <summary>A file's content, or nothing if it has gone.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (SaveFailures.IsFileTrouble(exception))
        {
            return null;
        }
    }

    /// <summary>A file's picture with its pivot at the lower left corner, or nothing.</summary>
    public static Sprite? Load(string path) => Read(path) is { } file ? Sprite.Decode(file, Vector2.Zero) : null;

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (SaveFailures.IsFileTrouble(exception))
        {
            // What could not be made cannot be deleted either.
        }
    }
}
