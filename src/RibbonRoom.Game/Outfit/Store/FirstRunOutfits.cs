/*
 * Supplies the outfits that Startcheck stores on a fresh install: table column 0 for the autosave,
 * columns 1 to 3 for the saved slots of the same number. Column picks one code per category, lets
 * Outfits.Of spread it over the category's slots, then applies the exceptions. RandomPools also
 * opens each pool with a code from column 0.
 */
using static RibbonRoom.Game.Outfit.PartsCategory;

namespace RibbonRoom.Game.Outfit;

/// <summary>The outfits of a fresh install: what she wears, then a little devil, an angel and a school blazer.</summary>
public static class FirstRunOutfits
{
    /// <summary>
    /// Each category needs exactly one row, or Single throws, and each row a code for column 0 and
    /// for every stamp slot.
    /// </summary>
    private static readonly (PartsCategory Category, string[] Codes)[] Table =
    [
        (Accessorie, ["RibbonBigMint", "KnifeMintGreen", "AngelRingPink", "Non"]),
        (Accessorie2, ["Non", "DevilHornBluePurple", "Non", "Non"]),
        (Bangs, ["Hair02Mint", "Hair03Pink", "Hair06MintGreen", "Hair04Brown"]),
        (Bangsline, ["Non", "Non", "Non", "Non"]),
        (Body, ["Body07Mint", "Body02Pink", "Body08White", "Body06BluePurple"]),
        (Face, ["Face01Mint", "Face06Black", "Face01Pink", "Face02Orange"]),
        (Arm, ["Skin01White", "Skin01Black", "Skin01White", "Skin01White"]),
        (Eye, ["Mint", "Eye02MintGreen", "Eye04Pink", "Eye01Brown"]),
        (Foot, ["Foot03Mint", "Foot04MintGreen", "Foot02MintGreen", "Foot07Black"]),
        (Shoulder, ["Non", "Shoulder02White", "Shoulder07White", "Shoulder06BluePurple"]),
        (Mouse, ["Mouse07Pink", "Mouse03Pink", "Mouse06Pink", "Mouse02Pink"]),
        (Nose, ["Nose10", "Nose03", "Nose10", "Nose11"]),
        (Leftitem, ["Non", "Non", "Non", "Non"]),
        (Rightitem, ["Non", "Non", "Non", "Non"]),
        (BackAccessorie, ["Non", "DevilWingBlack", "AngelWingPink", "Non"]),
        (Wall, ["StarSkyMint", "Devil", "SweetYellow", "CheckGreen"]),
    ];

    /// <summary>The slots that do not follow their category.</summary>
    private static readonly (int Column, PartsSlot Slot, string Code)[] Exceptions =
        [(1, PartsSlot.Backhair, "Non"), (1, PartsSlot.Center, "Skin01White"), (2, PartsSlot.Center, "Skin01Black")];

    public static IReadOnlyDictionary<PartsSlot, string> Worn => Column(0);

    /// <summary>
    /// One number serves as both slot and column, so raising StampSlots calls for another code in
    /// each row.
    /// </summary>
    public static IEnumerable<(PartsSet Set, IReadOnlyDictionary<PartsSlot, string> Outfit)> All =>
        Enumerable.Range(1, PartsSet.StampSlots)
            .Select(number => (PartsSet.MYSETSlot(number), Column(number)))
            .Prepend((PartsSet.AutoSet, Worn));

    private static IReadOnlyDictionary<PartsSlot, string> Column(int column)
    {
        // Exceptions must come after this spread, which they overwrite: in column 1 "Hair03Pink"
        // goes to Bangs and Backhair, then Backhair becomes "Non".
        var outfit = Outfits.Of(category => Table.Single(row => row.Category == category).Codes[column]);
        foreach (var (_, slot, code) in Exceptions.Where(exception => exception.Column == column))
            outfit[slot] = code;
        return outfit;
    }
}
