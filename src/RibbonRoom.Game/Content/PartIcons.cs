/*
 * Builds icons by loading part drawings from the resource store and laying them out in a Sketch.
 * Icon first handles the empty code and pairs with a gap, then picks a layout by category; Fitted,
 * OnSkin and Cropped bring the result into the common square frame. Worn places several parts as
 * on a figure at rest. The part paths are those that Wardrobe registers, so they must be in the
 * store by the time an icon is made.
 */
using static RibbonRoom.Game.Content.StillFigure;
using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Content;

/// <summary>Composes the icon of a part type from the part itself, on a plain head or limb where it needs one.</summary>
internal sealed class PartIcons(ResourceStore resources)
{
    private const string DarkHair = "Hair01Black", PlainFace = "Face01Pink";
    private const string BareSkin = "Skin01White", PlainDress = "Body07White";
    /// <summary>
    /// Waist is a height on the figure and WidestBust a width, both in the figure's units;
    /// CornerRadius is in those of the icon.
    /// </summary>
    private const float CornerRadius = 0.4f, Waist = 0.3f, WidestBust = 12.4f;

    private static readonly Box Frame = Box.OfSize(2.5f, 2.5f);
    private static readonly Rgba Faint = Rgba.Hex(0xC9BFDA);

    /// <summary>
    /// The rotation applies first and the shift second; swapping them would swing the shifted arm
    /// around the origin.
    /// </summary>
    private static readonly Matrix3x2 Raised =
        Matrix3x2.CreateRotation(float.DegreesToRadians(115)) * Matrix3x2.CreateTranslation(-0.7f, -1.8f);

    /// <summary>
    /// The first colour stands for the whole type, so an entry needs at least one.
    /// </summary>
    public VectorGraphic Icon(PartsCategory category, CatalogueEntry entry) => Icon(category, entry, entry.Codes.First());

    /// <summary>The icon of a type in one of its colours.</summary>
    public VectorGraphic Icon(PartsCategory category, CatalogueEntry entry, string code) => category switch
    {
        _ when code == PartsCode.Non =>
            new Sketch().Add(resources.Load<VectorGraphic>(ResourcePaths.Icon("None")), scale: 1.6f, tint: Faint).Finish(),
        _ when entry.IconGap > 0 => Fitted(ClosedUp(Part(category.Slots[0], code)!, entry.IconGap)),
        PartsCategory.Bangs => Bust(code),
        PartsCategory.Bangsline => Cropped(Worn((Face, PlainFace), (Bangs, DarkHair), (Bangsline, code)), new(0, 7.05f), 4.4f),
        PartsCategory.Face => Cropped(Worn((Face, code), (Lefteye, PlainEye)), new(2.1f, 4.7f), 2.55f),
        PartsCategory.Eye => OnSkin(Part(Lefteye, code), 1.15f),
        PartsCategory.Mouse => OnSkin(Part(Mouse, code), 1.9f),
        PartsCategory.Nose => OnSkin(Part(Nose, code), 1.9f),
        PartsCategory.Arm => Fitted(Pair(category, code)),
        PartsCategory.Shoulder => Fitted(Worn((Leftarm, BareSkin), (Leftshoulder, code))),
        PartsCategory.Foot => Fitted(Worn((Leftfoot, code), (Rightfoot, code))),
        PartsCategory.Wall => Cropped(Part(Wall, code), new(0, 3), 11),
        _ => Fitted(Part(category.Slots[0], code)),
    };

    /// <summary>Both eyes, or a glove beside a stocking: what stands for a category that has no slot of its name.</summary>
    public VectorGraphic Pair(PartsCategory category, string code) => category == PartsCategory.Eye
        ? new Sketch().Add(Part(Lefteye, code), new Vector2(0.9f, 0)).Add(Part(Righteye, code), new Vector2(-0.9f, 0)).Finish()
        : new Sketch()
            .Add(Part(Leftarm, code), Raised)
            .Add(Part(Leftknee, code), new Vector2(0.7f, 1.6f))
            .Finish();

    /// <summary>A whole outfit in front of its wall, 11.25 by 20 units like the wall itself.</summary>
    public VectorGraphic Portrait(IReadOnlyDictionary<PartsSlot, string> outfit)
    {
        var figure = Of(resources, outfit);
        return new Sketch().Add(Part(Wall, outfit[Wall])).Add(figure, new(0, -4.7f), 1.13f).Finish(Box.OfSize(11.25f, 20));
    }

    /// <summary>
    /// Unlike Cropped, this scales by the drawing's own bounds, so the size of the part on the
    /// figure is lost.
    /// </summary>
    private static VectorGraphic Fitted(VectorGraphic? graphic) => new Sketch().Fit(graphic, Frame).Finish();

    private static VectorGraphic OnSkin(VectorGraphic? feature, float largestScale)
    {
        // A feature may fill 90% of the frame, 2.25 units, but grows no further than its largest
        // scale. One 3 units wide is shrunk to 0.75, while an eye 1 unit wide stops at 1.15
        // instead of 2.25. Without a feature the frame's bounds stand in, which avoids a missing
        // size.
        var bounds = feature?.Bounds ?? Frame;
        var scale = float.Min(largestScale, 0.9f * Frame.Size.X / float.Max(bounds.Size.X, bounds.Size.Y));
        return new Sketch().Fill(Frame, Skin, CornerRadius).Add(feature, -bounds.Centre * scale, scale).Finish();
    }

    private static VectorGraphic ClosedUp(VectorGraphic pair, float gap)
    {
        // Each half is cut at the gap and moved inwards by it, so they meet at x = 0. With a gap
        // of 2, a pair from -3 to 3 keeps its outer units and becomes 2 wide. The gap must be
        // smaller than either half's reach.
        var (min, max) = pair.Bounds;
        return new Sketch()
            .Add(new Sketch().Add(pair).Finish(new Box(min, max with { X = -gap })), new Vector2(gap, 0))
            .Add(new Sketch().Add(pair).Finish(new Box(min with { X = gap }, max)), new Vector2(-gap, 0))
            .Finish();
    }

    /// <summary>
    /// Shows the square of the given side around the centre, in the drawing's units. A side of 11
    /// gives a scale of 2.5 / 11, about 0.23; a smaller side zooms in.
    /// </summary>
    private static VectorGraphic Cropped(VectorGraphic? graphic, Vector2 centre, float side) =>
        new Sketch().Add(graphic, -centre * Frame.Size.X / side, Frame.Size.X / side).Finish(Frame, CornerRadius);

    /// <summary>A hairstyle on a girl, cut off at the waist: long hair around a bare head would look like a beard.</summary>
    private VectorGraphic Bust(string hair)
    {
        // The order of this list does not matter, since StillFigure sorts the parts by depth.
        var girl = Worn(
            (Backhair, hair), (Leftarm, BareSkin), (Rightarm, BareSkin), (Center, BareSkin), (Body, PlainDress),
            (Face, PlainFace), (Lefteye, PlainEye), (Righteye, PlainEye), (Mouse, PlainMouth), (Bangs, hair));
        // The square reaches from the waist to the top of the hair, or is wider if the girl is, up
        // to WidestBust. With the top at 9.3 and a width of 8 the side is 9; a width of 14 is cut
        // to 12.4. Centring at half a side above the waist keeps the lower edge there.
        var side = float.Max(girl.Bounds.Max.Y - Waist, float.Min(girl.Bounds.Size.X, WidestBust));
        return Cropped(girl, new(girl.Bounds.Centre.X, Waist + side / 2), side);
    }

    private VectorGraphic Worn(params (PartsSlot Slot, string Code)[] parts) => Of(resources, parts);

    private VectorGraphic? Part(PartsSlot slot, string code) =>
        resources.Load<VectorGraphic>(ResourcePaths.Part($"{slot}", code));
}
