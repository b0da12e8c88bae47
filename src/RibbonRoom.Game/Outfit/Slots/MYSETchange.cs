/*
 * Draws one slot of an outfit thumbnail. MYSETselect spawns an object for each slot, then sends it
 * SendPart and Spritechange in that order. The order matters, because the name that SendPart
 * stores becomes part of the path from which both drawing methods load their graphic.
 */
using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Outfit;

/// <summary>One part of a small figure: it takes the place of its slot, and draws a code when the graphic has loaded.</summary>
public sealed class MYSETchange : Component
{
    private const float PartScale = 22.05539f;

    private string _part = "";

    private GraphicRenderer Renderer => Owner.Get<GraphicRenderer>();

    public void SendPart(string part)
    {
        // Stored before the parse, so a name that is no slot still shapes the paths, while order,
        // position and scale stay as they were.
        _part = part;
        if (!Enum.TryParse<PartsSlot>(part, out var slot))
            return;
        (Renderer.SortingOrder, Owner.Position) = PlaceOf(slot);
        Owner.Scale = new(slot switch { Accessorie or Accessorie2 => 22, Wall => 19.5f, _ => PartScale });
    }

    public void Spritechange(string code) => Renderer.ShowWhenLoaded(PathOf(code));

    public void change(string code) => Renderer.Graphic = Load<Graphic>(PathOf(code));

    public void changeLayerName(string layer) => Renderer.SortingLayer = layer;

    /// <summary>
    /// Orders run against PartsDepth: Accessorie has depth 0 and order 15, Backhair depth 14 and
    /// order 2. Center is the exception, sharing 8 with the feet although PartsDepth ranks it
    /// before them. The last arm serves the wall, behind the rest.
    /// </summary>
    private static (int Order, Vector2 Position) PlaceOf(PartsSlot slot) => slot switch
    {
        Accessorie => (15, new(0, 89.02832f)),
        Accessorie2 => (14, new(0, 89.02832f)),
        Bangsline => (13, new(0, -13.09982f)),
        Bangs => (12, new(0, -14.41139f)),
        Lefteye => (11, new(41.25008f, 19.46582f)),
        Righteye => (11, new(-41.25003f, 19.46582f)),
        Mouse => (11, new(0, 0.3877411f)),
        Nose => (11, new(0, 11.96703f)),
        Face => (10, new(0, -11.76472f)),
        Body => (9, new(0, -87.41449f)),
        Center => (8, new(0, -34.10002f)),
        Leftfoot => (8, new(13.80004f, -69.77022f)),
        Rightfoot => (8, new(-13.64998f, -69.77022f)),
        Leftknee => (7, new(13.80004f, -69.77022f)),
        Rightknee => (7, new(-13.64998f, -69.77022f)),
        Leftitem => (6, new(74.25f, -48.7999f)),
        Rightitem => (6, new(-74.25f, -48.7999f)),
        Leftshoulder => (5, new(7.799957f, -17.71953f)),
        Rightshoulder => (5, new(-8.099953f, -17.71953f)),
        Leftarm => (4, new(7.799957f, -17.71953f)),
        Rightarm => (4, new(-8.099953f, -17.71953f)),
        BackAccessorie => (3, new(0, -16.61685f)),
        Backhair => (2, new(0, 105.5699f)),
        _ => (1, new(0, 4.900009f)),
    };

    private string PathOf(string code) => ResourcePaths.Part(_part, code);
}
