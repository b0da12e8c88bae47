namespace RibbonRoom.Game.Pose;

/// <summary>A figure's face: one variant of the mouth and of each eye shows, and a gaze shifts them all sideways.</summary>
/// <param name="renderers">The 26 renderers, in the order of <see cref="Expressions.Features"/>.</param>
public sealed class FigureFace(Renderer[] renderers) : Component
{
    /// <summary>Shows the variant of a mouth or an eye, and hides the rest of its group.</summary>
    public void Show(PartsSlot slot, string shape)
    {
        for (var index = 0; index < renderers.Length; index++)
        {
            if (Expressions.Features[index] is var feature && feature.Slot == slot)
                renderers[index].Color = feature.Shape == shape ? Rgba.White : Rgba.Clear;
        }
    }

    /// <summary>Looks to her right at -1, ahead at 0 and to her left at 1.</summary>
    public void Look(float gaze)
    {
        for (var index = 0; index < renderers.Length; index++)
            renderers[index].Owner.Position = Expressions.Features[index].At(gaze);
    }
}
