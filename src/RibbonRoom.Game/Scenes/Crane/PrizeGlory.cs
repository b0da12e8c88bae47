namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Spreads a sunburst behind a won prize or dash item for as long as it is shown off.</summary>
internal sealed class PrizeGlory(SceneObject glory) : Component
{
    public void ItemGetText()
    {
        glory.StopTweens();
        glory.ScaleTo(Vector2.One, 0.5f, delay: 0.2f);
        glory.ScaleTo(Vector2.Zero, 0.3f, delay: 2.2f);
    }

    public void DushGet() => ItemGetText();
}
