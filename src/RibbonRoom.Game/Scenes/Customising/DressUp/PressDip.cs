namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Makes a button that has no single graphic to darken give way a little under a press.</summary>
internal sealed class PressDip : Component
{
    protected override void OnPress() => Owner.ScaleTo(new Vector2(0.95f), 0.1f);

    protected override void OnRelease() => Owner.ScaleTo(Vector2.One, 0.25f, Ease.OutBack);
}
