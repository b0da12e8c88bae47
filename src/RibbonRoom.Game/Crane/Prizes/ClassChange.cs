namespace RibbonRoom.Game.Crane;

/// <summary>The icon that tells which list a prize belongs to. It is the same size on every prize.</summary>
public sealed class ClassChange : Component
{
    private const float defaultScale = 2;

    public void ChangePartsIcon(string part)
    {
        Owner.Get<GraphicRenderer>().Graphic = Load<Graphic>(ResourcePaths.CategoryIcon(part));
        Owner.Position = part switch
        {
            nameof(PartsCategory.Shoulder) => Vector2.Zero,
            nameof(PartsCategory.Wall) => new(5, -6),
            _ => Owner.Position,
        };
        Owner.WorldScale = new(defaultScale);
    }
}
