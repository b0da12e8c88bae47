namespace RibbonRoom.Game.Pose;

/// <summary>A figure's face: one variant of the mouth and of each eye shows, and a gaze shifts them all sideways.</summary>
/// <param name="renderers">The 26 renderers, in the order of <see cref="Expressions.Features"/>.</param>
public sealed class FigureFace(Renderer[] renderers) : Component
{
    public const string RightSee = nameof(RightSee), LeftSee = nameof(LeftSee);

    /// <summary>Takes a gaze, or a mouth or an eye by its name. A plain eye also brings the face back to the front.</summary>
    public void Apply(string type)
    {
        if (type is RightSee or LeftSee)
            Look(type == RightSee ? -1 : 1);
        if (Expressions.Features.FirstOrDefault(feature => feature.Name == type) is not { Slot: not PartsSlot.Nose } shown)
            return;
        Show(shown.Slot, shown.Shape);
        if (shown is { IsWorn: true, Slot: not PartsSlot.Mouse })
            Look(0);
    }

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
