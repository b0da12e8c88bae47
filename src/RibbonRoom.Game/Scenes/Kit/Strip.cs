namespace RibbonRoom.Game.Scenes;

/// <summary>A list that scrolls sideways: its view, the content that takes its items, and a bar to put under it.</summary>
internal sealed class Strip
{
    /// <param name="name">The name of the view.</param>
    /// <param name="window">What can be seen of the list, in the frame of the view's parent.</param>
    /// <param name="cellWidth">The room of each item.</param>
    /// <param name="rows">How many items stand above each other.</param>
    public Strip(string name, Box window, float cellWidth, int rows = 1)
    {
        var layout = new CellLayout { Cell = new(cellWidth, window.Size.Y / rows), Rows = rows, Margin = 12 };
        Content = new SceneObject("Content", layout) { Position = new(window.Min.X, window.Max.Y) };
        Scroll = new ScrollView { Window = window, Content = layout };
        View = new SceneObject(
            name, new Clip(window), new BoxCollider(window) { SortingOrder = -5 }, Scroll, new Scrollmove(Scroll), Content);
    }

    public SceneObject View { get; }
    public SceneObject Content { get; }
    public ScrollView Scroll { get; }

    /// <summary>Makes the bar, at a height in the frame of the view's parent.</summary>
    public SceneObject Scrollbar(float y)
    {
        var track = Box.Around(new(Scroll.Window.Centre.X, y), new(Scroll.Window.Size.X - 80, 14));
        var thumb = new ScrollThumb(Scroll, track);
        return new SceneObject(
            "Scrollbar",
            new BlockRenderer(track) { CornerRadius = 7, Color = Palette.PalePink },
            new BoxCollider(track.Grow(14)),
            new Scrollbar(thumb),
            new SceneObject("Thumb", new BlockRenderer(track) { CornerRadius = 7, Color = Palette.SoftPink }, thumb));
    }
}
