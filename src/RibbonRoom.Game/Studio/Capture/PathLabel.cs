namespace RibbonRoom.Game.Studio;

/// <summary>Shows a file's path, less as much of its beginning as does not fit.</summary>
public sealed class PathLabel : Component
{
    private const int Bite = 8;

    public void Show(string path)
    {
        var label = Owner.Get<TextRenderer>();
        label.Text = path;
        for (var cut = Bite; !label.Fits && cut < path.Length; cut += Bite)
            label.Text = "…" + path[cut..];
    }
}
