namespace RibbonRoom.Game.Content;

/// <summary>Puts drawings of parts together as they lie on a figure at rest, for icons and illustrations.</summary>
internal static class StillFigure
{
    /// <summary>The features of a face that is only there to show something else.</summary>
    public const string PlainEye = "Eye01Brown", PlainMouth = "Mouse06Pink";

    public static readonly Rgba Skin = Rgba.Hex(0xFFEBDD);

    public static VectorGraphic Of(ResourceStore resources, params IEnumerable<(PartsSlot Slot, string Code)> parts) =>
        Compose(parts.Select(part => (part.Slot, resources.Load<VectorGraphic>(ResourcePaths.Part($"{part.Slot}", part.Code)))));

    public static VectorGraphic Of(ResourceStore resources, IReadOnlyDictionary<PartsSlot, string> outfit) =>
        Of(resources, PartsSlots.OnFigure.Select(slot => (slot, outfit[slot])));

    public static VectorGraphic Compose(IEnumerable<(PartsSlot Slot, VectorGraphic? Drawing)> parts) => parts
        .OrderByDescending(part => part.Slot.PartsDepth)
        .Aggregate(new Sketch(), (sketch, part) => sketch.Add(part.Drawing, part.Slot.Pivot))
        .Finish();
}
