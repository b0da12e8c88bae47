namespace RibbonRoom.Game.Studio;

/// <summary>Shows where a file is: its folder as the player knows it, and under it the file's name, never broken.</summary>
/// <remarks>What does not fit loses its leading folders first, and then shrinks a little.</remarks>
public sealed class PathLabel : Component
{
    private static readonly float[] Sizes = [1, 0.9f, 0.8f, 0.7f];

    private float? _fullSize;

    public void Show(string path)
    {
        var label = Owner.Get<TextRenderer>();
        label.KeepsWordsWhole = true;
        var fullSize = _fullSize ??= label.FontSize;
        var folders = World.Device.ShownFolder(Path.GetDirectoryName(path)!).Split(Path.DirectorySeparatorChar);
        foreach (var size in Sizes)
        {
            label.FontSize = fullSize * size;
            for (var dropped = 0; dropped < folders.Length; dropped++)
            {
                var folder = string.Join(Path.DirectorySeparatorChar, folders[dropped..]);
                label.Text = (dropped > 0 ? "…" + Path.DirectorySeparatorChar : "") + folder + "\n" + Path.GetFileName(path);
                if (label.Fits)
                    return;
            }
        }
    }
}
