using RibbonRoom.Game.Scenes;

namespace RibbonRoom.Tools;

/// <summary>A grid of captioned cells, drawn by the game's own renderer.</summary>
/// <param name="Name">The name of its file.</param>
/// <param name="Cell">The room of each cell, in pixels.</param>
/// <param name="Cells">Objects named by their captions and sized in pixels, about the middle of their cells.</param>
internal sealed record ContactSheet(string Name, Vector2 Cell, IEnumerable<SceneObject> Cells)
{
    private const float Width = 2000, CaptionHeight = 24;

    /// <summary>How long the cells live before the picture is taken; unless set, enough for their solvers.</summary>
    public float Seconds { get; init; } = 0.1f;

    public byte[] RenderPng()
    {
        var cells = Cells.ToList();
        var pitch = Cell + new Vector2(0, CaptionHeight);
        var columns = int.Min(cells.Count, (int)(Width / pitch.X));
        var size = pitch * new Vector2(columns, (cells.Count + columns - 1) / columns);
        var camera = new SceneObject("Camera", new Camera { Size = size.Y / 2, Background = Palette.Cream });
        var placed = cells.Select((cell, index) =>
            Captioned(cell).At(pitch.X * (index % columns + 0.5f), -pitch.Y * (index / columns) - Cell.Y / 2));
        using var player = Player.With([camera.At(size.X / 2, -size.Y / 2), .. placed]);
        return player.Wait(Seconds).World.Painter.Snapshot((int)size.X, (int)size.Y).EncodePng();
    }

    private SceneObject Captioned(SceneObject cell) => new(
        "Cell",
        new SceneObject("Window", new Clip(Box.Around(default, Cell).Grow(-1)), cell),
        Kit.Text("Caption", cell.Name, 16, new(float.PositiveInfinity), new(0, -(Cell.Y + CaptionHeight) / 2)));
}
