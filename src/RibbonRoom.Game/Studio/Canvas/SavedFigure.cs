namespace RibbonRoom.Game.Studio;

/// <summary>One of the figures that wear a saved outfit, with its likeness in the palette.</summary>
/// <param name="Root">Inactive while the figure is off the canvas.</param>
/// <param name="Renderers">Each with its rank from front to back.</param>
/// <param name="Slot">The saved outfit that it wears.</param>
/// <param name="HeroineButton">The toggle that places and removes it.</param>
/// <param name="Heroineparent">The parent of the likeness's parts, which are named by slot.</param>
public sealed record SavedFigure(
    SceneObject Root,
    IReadOnlyList<(Renderer Renderer, int Depth)> Renderers,
    int Slot,
    SceneObject HeroineButton,
    SceneObject Heroineparent) : CanvasFigure(Root, Renderers)
{
    /// <summary>Where it waits, below the screen.</summary>
    public Vector2 Home => new(10 * (Slot - 2), -40);

    /// <summary>Greys the likeness, or gives it back its colours. The shine on its hair stays as it is.</summary>
    public void ShowAsPlaced(bool placed)
    {
        foreach (var part in Heroineparent.Children.Where(part => part.Name != nameof(PartsSlot.Bangsline)))
            part.Send(placed ? nameof(SVGColorChange.ColorDown) : nameof(SVGColorChange.ColorUp));
    }
}
