namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Puts a whole picture into its object's renderer, pivoted at its lower left. A missing one changes nothing.</summary>
public abstract class ImageSwap : Component
{
    protected void Show(string path)
    {
        if (Load<Sprite>(path) is { } picture)
            Owner.Get<GraphicRenderer>().Graphic = picture.WithPivot(Vector2.Zero);
    }
}

/// <summary>Shows the wall's icon as selected, unselected or empty.</summary>
public sealed class changeIconwall : ImageSwap
{
    public void iconselect() => Show(ResourcePaths.Stamp("iconselectwall"));

    public void uniconselect() => Show(ResourcePaths.Stamp("iconMintwall"));

    public void noniconselect() => Show(ResourcePaths.Stamp("iconNonwall"));
}
