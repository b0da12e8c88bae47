using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Spreads the raised palette over several rows, and folds it when a stamp is picked or the panel leaves.</summary>
internal sealed class PaletteDrawer(Strip icons, SceneObject panel) : Component
{
    public const int Rows = 4;

    /// <summary>The state in which the palette is down without having moved there.</summary>
    public const string Stowed = "Stowed";

    private bool IsUp => Owner.Get<Updown>().IsUp;

    public void Toggle()
    {
        var position = icons.Scroll.Position;
        Owner.Send(nameof(Updown.change));
        icons.Scroll.Content.Rows = IsUp ? Rows : 1;
        icons.Scroll.Position = position;
    }

    public void Fold()
    {
        if (IsUp)
            Toggle();
    }

    // Ahead of the animator and after the tweens, so that a screenshot in this very frame does not show the palette.
    protected override void OnAnimate()
    {
        if (!IsUp || panel.AnchoredPosition.Y >= 0)
            return;
        Toggle();
        Owner.Get<Animator>().PlayState(Stowed);
    }
}
