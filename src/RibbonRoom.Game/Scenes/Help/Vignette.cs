namespace RibbonRoom.Game.Scenes;

/// <summary>Composes a tip's picture from drawings and buttons, within <see cref="PageBuilder.PictureRoom"/>.</summary>
internal sealed class Vignette(Kit kit)
{
    private readonly Sketch _sketch = new();

    public static implicit operator VectorGraphic(Vignette vignette) => vignette._sketch.Finish(PageBuilder.PictureRoom);

    /// <summary>A drawing, fitted into a square.</summary>
    public Vignette Art(VectorGraphic graphic, float x, float y, float size, Rgba? tint = null)
    {
        _sketch.Fit(graphic, Box.Around(new(x, y), new(size)), tint);
        return this;
    }

    public Vignette Art(string path, float x, float y, float size, Rgba? tint = null) => Art(kit.Graphic(path), x, y, size, tint);

    /// <summary>A line icon in the colour of text: a mouse, an arrow.</summary>
    public Vignette Sign(string icon, float x, float y, float size = 80) =>
        Art(ResourcePaths.Icon(icon), x, y, size, Palette.Text);

    /// <summary>A round button as it looks on screen.</summary>
    public Vignette Button(string icon, Rgba color, float x, float y, float size = 112)
    {
        _sketch.Add(Kit.Plate(Box.Around(new(x, y), new(size)), color, size / 2).Finish());
        return Art(ResourcePaths.Icon(icon), x, y, 0.6f * size);
    }

    /// <summary>A drawing on the tile of a list.</summary>
    public Vignette Tile(string path, float x, float y, float size = 120)
    {
        _sketch.Add(Kit.Tile(Box.Around(new(x, y), new(size))).Finish());
        return Art(path, x, y, 0.8f * size);
    }
}
