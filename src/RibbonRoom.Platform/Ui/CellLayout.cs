namespace RibbonRoom.Platform.Ui;

/// <summary>Sets its object's active children in equal cells, column by column, rightward and downward from the pivot.</summary>
public sealed class CellLayout : Component
{
    public required Vector2 Cell { get; init; }
    public int Rows { get; set; } = 1;

    /// <summary>The free space before the first column and after the last.</summary>
    public float Margin { get; init; }

    /// <summary>Whether the block is centred on the pivot rather than starting at it.</summary>
    public bool IsCentred { get; init; }

    public float Width
    {
        get
        {
            var count = 0;
            for (var index = 0; index < Owner.Children.Count; index++)
                count += TakesACell(Owner.Children[index]) ? 1 : 0;
            return (count + Rows - 1) / Rows * Cell.X + 2 * Margin;
        }
    }

    /// <summary>Places the children now, without waiting for the end of the frame.</summary>
    public void Arrange()
    {
        var corner = IsCentred ? new Vector2(Margin - Width / 2, Rows * Cell.Y / 2) : new Vector2(Margin, 0);
        for (int index = 0, cell = 0; index < Owner.Children.Count; index++)
        {
            if (!TakesACell(Owner.Children[index]))
                continue;
            var (column, row) = int.DivRem(cell++, Rows);
            Owner.Children[index].Position = corner + Cell * new Vector2(column + 0.5f, -row - 0.5f);
        }
    }

    protected internal override void OnLateUpdate() => Arrange();

    private static bool TakesACell(SceneObject child) => child.Active && !child.IsDoomed;
}
