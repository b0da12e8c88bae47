using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Scenes;

/// <summary>Draws still pictures of the first outfits, for the help pages.</summary>
internal sealed class Portraits(Kit kit)
{
    public VectorGraphic Mint => StillFigure.Of(kit.Resources, FirstRunOutfits.Worn);

    /// <summary>One of the three saved outfits of a fresh install, from 1.</summary>
    public VectorGraphic Friend(int number) => StillFigure.Of(kit.Resources, FirstRunOutfits.All.ElementAt(number).Outfit);

    /// <summary>Mint's head, with one of the faces that she can make.</summary>
    public VectorGraphic Head(string eye, string mouth)
    {
        VectorGraphic? Drawing(PartsSlot slot) => slot switch
        {
            Lefteye or Righteye => kit.Graphic(ResourcePaths.Expression(slot + eye)),
            Mouse => kit.Graphic(ResourcePaths.Expression(slot + mouth)),
            _ => kit.Resources.Load<VectorGraphic>(ResourcePaths.Part($"{slot}", FirstRunOutfits.Worn[slot])),
        };
        PartsSlot[] head = [Backhair, Face, Lefteye, Righteye, Mouse, Bangs, Accessorie];
        return StillFigure.Compose(head.Select(slot => (slot, Drawing(slot))));
    }
}
