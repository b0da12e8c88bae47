namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Turns the arrow on the hide-UI button to point the way the panel will go.</summary>
internal sealed class HideArrow : Component
{
    public void Turn() => Owner.RotateTo(x: Owner.Parent!.Get<UIDown>().T ? 180 : 0, seconds: Berth.Seconds, ease: Ease.OutQuad);
}
