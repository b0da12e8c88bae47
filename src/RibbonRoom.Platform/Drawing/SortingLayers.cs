namespace RibbonRoom.Platform.Drawing;

/// <summary>
/// The sorting layers, back to front. The picture's layers go into photos, and all but the rearmost pass through the image
/// effects; the interface's lie on top of that.
/// </summary>
public sealed class SortingLayers(IReadOnlyList<string> picture, IReadOnlyList<string> overlay)
{
    private readonly Dictionary<string, int> _indices = picture.Concat(overlay).Index().ToDictionary(layer => layer.Item, layer => layer.Index);

    /// <summary>Whatever names no layer is in the rearmost.</summary>
    internal int IndexOf(string? name) => name is null ? 0 : _indices.GetValueOrDefault(name);

    internal bool IsPicture(int index) => index < picture.Count;
}
