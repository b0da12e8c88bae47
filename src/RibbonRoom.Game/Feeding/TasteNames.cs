namespace RibbonRoom.Game.Feeding;

/// <summary>The names under which parts are rated, and the theme or trait that each name stands for.</summary>
public static class TasteNames
{
    private static readonly string[] Themes = ["Mint", "Devil", "Angel", "Blazer"];

    /// <summary>The trait of each numbered type, from 01 on.</summary>
    private static readonly Dictionary<PartsCategory, string[]> Traits = new()
    {
        [PartsCategory.Bangs] =
        [
            "Dark", "Serious", "Bright", "Shy", "Quiet", "Bearish", "Bearish", "Stubborn", "Moody", "Bright", "Quiet",
            "Stubborn", "Quiet", "Strong", "Bearish", "Friendly", "Natural", "Bright", "Bearish", "Fine", "Natural",
            "Bright", "Serious", "Strong",
        ],
        [PartsCategory.Face] =
        [
            "Shy", "Bright", "Moody", "Natural", "Quiet", "Bearish", "Strong", "Serious", "Stubborn", "Friendly", "Quiet",
            "Dark", "Natural", "Stubborn", "Fine", "Serious",
        ],
        [PartsCategory.Eye] =
        [
            "Friendly", "Moody", "Bearish", "Shy", "Natural", "Serious", "Bright", "Stubborn", "Strong", "Natural", "Shy",
            "Friendly", "Fine", "Quiet", "Moody", "Friendly", "Bearish", "Bright",
        ],
        [PartsCategory.Mouse] =
        [
            "Friendly", "Bearish", "Strong", "Fine", "Natural", "Dark", "Shy", "Serious", "Bright", "Stubborn", "Moody",
            "Quiet",
        ],
        [PartsCategory.Nose] =
        [
            "Shy", "Strong", "Friendly", "Serious", "Quiet", "Bright", "Natural", "Stubborn", "Bearish",
        ],
    };

    /// <summary>The theme or trait of a name, or nothing if the category does not list it.</summary>
    public static string? TableOf(PartsCategory category, string name) => category switch
    {
        _ when Themes.Contains(name) => name,
        PartsCategory.Accessorie or PartsCategory.Accessorie2 when name == "RibbonTwinWhite" => "Blazer",
        _ => Traits.GetValueOrDefault(category)?.Where((_, index) => name == Numbered(category, index + 1)).FirstOrDefault(),
    };

    /// <summary>The name of a worn type. Whatever the tables do not list counts as nothing worn.</summary>
    public static string Of(PartsCategory category, CatalogueEntry? worn)
    {
        var name = category switch
        {
            PartsCategory.Bangs => $"{category}{worn?.Type}",
            _ when Traits.ContainsKey(category) => worn?.Type,
            _ => worn?.Theme,
        };
        return name is not null && TableOf(category, name) is not null ? name : PartsCode.Non;
    }

    private static string Numbered(PartsCategory category, int number) =>
        $"{category}{(category == PartsCategory.Bangs ? "Hair" : "")}{number:00}";
}
