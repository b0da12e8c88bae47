using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Scenes;

/// <summary>Draws still pictures of the first outfits, for the help pages.</summary>
internal sealed class Portraits(Kit kit)
{
    public VectorGraphic Mint => Of(FirstRunOutfits.Worn);

    /// <summary>One of the three saved outfits of a fresh install, from 1.</summary>
    public VectorGraphic Friend(int number) => Of(FirstRunOutfits.All.ElementAt(number).Outfit);

    /// <summary>Mint's head, with one of the faces that she can make.</summary>
    public VectorGraphic Head(string eye, string mouth)
    {
        VectorGraphic? Drawing(PartsSlot slot) => slot switch
        {
            Lefteye or Righteye => kit.Graphic(ResourcePaths.Expression(slot + eye)),
            Mouse => kit.Graphic(ResourcePaths.Expression(slot + mouth)),
            _ => Part(slot, FirstRunOutfits.Worn[slot]),
        };
        return Compose([Backhair, Face, Lefteye, Righteye, Mouse, Bangs, Accessorie], Drawing);
    }

    private static VectorGraphic Compose(IEnumerable<PartsSlot> slots, Func<PartsSlot, VectorGraphic?> drawing) => slots
        .OrderByDescending(slot => slot.PartsDepth)
        .Aggregate(new Sketch(), (sketch, slot) => sketch.Add(drawing(slot), slot.Pivot))
        .Finish();

    private VectorGraphic Of(IReadOnlyDictionary<PartsSlot, string> outfit) =>
        Compose(PartsSlots.OnFigure, slot => Part(slot, outfit[slot]));

    private VectorGraphic? Part(PartsSlot slot, string code) =>
        kit.Resources.Load<VectorGraphic>(ResourcePaths.Part($"{slot}", code));
}
