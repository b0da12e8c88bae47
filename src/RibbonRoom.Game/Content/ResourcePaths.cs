namespace RibbonRoom.Game.Content;

/// <summary>The forms of the paths under which the game's graphics and sounds are loaded.</summary>
public static class ResourcePaths
{
    /// <summary>A part as it is worn in a slot, or a category's part as it stands alone.</summary>
    public static string Part(string slot, string code) => "SVG/" + PartsCategories.SharedName(slot) + code;

    /// <summary>The heroine's big ribbon, which also decorates the interface.</summary>
    public static string Bow(string color) => Part(nameof(PartsSlot.Accessorie), "RibbonBig" + color);

    public static string TypeIcon(string category, string type) => "Icon/Icon" + PartsCategories.SharedName(category) + type;

    public static string CategoryIcon(string category) => "Icon/Icon" + category;

    /// <summary>A preset outfit in front of its wall.</summary>
    public static string PresetIcon(string name) => "Icon/Preset" + name;

    public static string Swatch(string color) => "Icon/Color/" + color;

    /// <summary>A stamp, a speech bubble or a food.</summary>
    public static string Stamp(string type) => "Stamp/" + type;

    /// <summary>A stamp on a button of the older strip.</summary>
    public static string StripIcon(string type) => "Iconstamp" + type;

    /// <summary>A mouth or eye variant, such as "MouseSmile" or "RighteyeClose".</summary>
    public static string Expression(string name) => "Expression/" + name;

    /// <summary>A white line icon of one unit.</summary>
    public static string Icon(string name) => "UI/Icons/" + name;

    /// <summary>A frame around a photo.</summary>
    public static string Frame(string name) => "Frame/" + name;

    public static string Particle(string name) => "UI/Particles/" + name;

    public static string Sound(string name) => "MUSIC/SE/" + name;

    public static string Tune(string name) => "MUSIC/BGM/" + name;
}
