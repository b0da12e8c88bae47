namespace RibbonRoom.Game.Outfit;

/// <summary>The preference whose existence says that an item has been won in the crane game.</summary>
public static class UnlockKey
{
    /// <summary>What stands in the place of the category in a stamp's key.</summary>
    public const string StampCategory = "Stamp";

    public static string ItemKey(string category, string type, string color = "") =>
        PartsCategories.SharedName(category) + type + color;

    public static string Of(string itemKey) => "Unlock" + itemKey;

    public static string Of(string category, string type, string color = "") => Of(ItemKey(category, type, color));

    public static bool HasWon(this PreferenceStore preferences, PartsCategory category, string type, string color) =>
        preferences.Has(Of($"{category}", type, color));
}
