namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Sets the swatches of a colour pop-up in even rows, on a plate of their size that stands on the pivot.</summary>
internal sealed class SwatchTray(SceneObject swatches, SceneObject backing) : Component
{
    private const int MostColumns = 3;
    private const float Margin = 18;

    /// <summary>Its distance from the middle, where it fits between the hide button and the controls at the edge.</summary>
    private const float Aside = 236;

    private static readonly Vector2 Cell = new(86, 84);

    protected override void OnStart()
    {
        var pivot = Owner.Parent!.Position.X;
        Owner.Position = Owner.Position with { X = float.CopySign(Aside, pivot) - pivot };

        var count = swatches.Children.Count;
        var rows = (count + MostColumns - 1) / MostColumns;
        var columns = (count + rows - 1) / rows;
        foreach (var (index, swatch) in swatches.Children.Index())
        {
            var (row, column) = int.DivRem(index, columns);
            var inRow = int.Min(columns, count - row * columns);
            var place = Cell * new Vector2(column - (inRow - 1) / 2f, rows - row - 0.5f) + new Vector2(0, Margin);
            swatch.Position = place / swatches.Scale;
        }

        var size = Cell * new Vector2(columns, rows) + new Vector2(2 * Margin);
        var area = Box.Around(new(0, size.Y / 2), size);
        Owner.Get<BoxCollider>().Area = backing.Get<BoxCollider>().Area = area;
        Owner.Get<GraphicRenderer>().Graphic =
            Kit.Plate(area, Rgba.White, 40).Outline(area.Grow(-3), Palette.SoftPink, 6, 37).Finish();
    }
}
