/*
 * Registers the paths of swatches, eye expressions, parts, type icons and presets, each with a
 * function that makes the graphic on request. Read recolours a drawing file, Mirror flips a
 * graphic that is already registered, and PartIcons composes icons from parts. These functions
 * load one another's paths through the store, so a path must not lead back to itself.
 */
using System.Text.RegularExpressions;

namespace RibbonRoom.Game.Content;

/// <summary>Serves every path that the catalogue implies from one drawing per type: recoloured, mirrored or composed.</summary>
internal sealed partial class Wardrobe(ResourceStore resources, Catalogue catalogue, string assets)
{
    /// <summary>The ramp in which all parts are drawn.</summary>
    private const string DrawnColor = "Mint";

    /// <summary>The one code that wears no gloves or tights, and the drawing that it shows.</summary>
    private const string BareCode = "Skin01White", BareDrawing = "Bare";

    private readonly PartIcons _icons = new(resources);

    public void Register()
    {
        foreach (var color in catalogue.Ramps.Keys)
            resources.Register(ResourcePaths.Swatch(color), () => Read(Path.Combine("ui", "Swatch"), color));
        // The first eye shape gets no path here. The others are drawn once as "Eye" and a shape,
        // taken as they are for the left eye and mirrored for the right.
        foreach (var eye in Expressions.EyeShapes.Skip(1))
        {
            resources.Register(
                ResourcePaths.Expression($"{PartsSlot.Lefteye}{eye}"), () => Load(ResourcePaths.Expression("Eye" + eye)));
            resources.Register(
                ResourcePaths.Expression($"{PartsSlot.Righteye}{eye}"), () => Mirror(ResourcePaths.Expression("Eye" + eye)));
        }
        foreach (var category in PartsCategories.All.Where(category => category != PartsCategory.Accessorie2))
        {
            foreach (var entry in catalogue[category])
                Register(category, entry);
        }
        foreach (var preset in catalogue.Presets)
            resources.Register(ResourcePaths.PresetIcon(preset.Name), () => _icons.Portrait(preset.Outfit));
    }

    /// <summary>
    /// Matches upper-case, six-digit colours only; others in a drawing stay as they are.
    /// </summary>
    [GeneratedRegex("#[0-9A-F]{6}")]
    private static partial Regex HexColor();

    private void Register(PartsCategory category, CatalogueEntry entry)
    {
        var icon = ResourcePaths.TypeIcon($"{category}", entry.Type);
        foreach (var slot in category.Slots)
            resources.Register(ResourcePaths.TypeIcon($"{slot}", entry.Type), () => Load(icon));
        // This follows the aliases on purpose: where a slot and its category give the same path,
        // an alias left in force would load itself.
        resources.Register(icon, () => _icons.Icon(category, entry));
        // The empty choice has an icon but no part to draw.
        if (entry.Type == PartsCode.Non)
            return;

        foreach (var color in entry.Colors)
        {
            var code = entry.Type + color;
            // With an empty colour the code equals the type, whose icon path is already
            // registered.
            if (code != entry.Type)
            {
                resources.Register(
                    ResourcePaths.TypeIcon($"{category}", code),
                    () => color == entry.Colors[0] ? Load(icon) : _icons.Icon(category, entry, code));
            }
            // These categories have no slot of their name, so the path of the part standing alone
            // needs a composed pair.
            if (category is PartsCategory.Arm or PartsCategory.Eye)
                resources.Register(ResourcePaths.Part($"{category}", code), () => _icons.Pair(category, code));
            foreach (var slot in category.Slots)
            {
                // A mirrored slot loads the finished left part, so it takes over its colour. The
                // bare code changes only the file name; its colour still picks the ramp.
                resources.Register(ResourcePaths.Part($"{slot}", code), () => slot.MirrorOf is { } left
                    ? Mirror(ResourcePaths.Part($"{left}", code))
                    : Read(Path.Combine("parts", slot.Folder, code == BareCode ? BareDrawing : entry.Type), color));
            }
        }
    }

    private VectorGraphic? Load(string path) => resources.Load<VectorGraphic>(path);

    /// <summary>
    /// Flips around x = 0, the part's own origin, not around the middle of its bounds.
    /// </summary>
    private VectorGraphic Mirror(string path) => new Sketch().Add(Load(path), Matrix3x2.CreateScale(-1, 1)).Finish();

    private VectorGraphic Read(string drawing, string color)
    {
        // An empty colour maps the drawn ramp onto itself, which changes nothing. A colour without
        // a ramp throws when the graphic is made.
        var (drawn, wanted) = (catalogue.Ramps[DrawnColor], catalogue.Ramps[color == "" ? DrawnColor : color]);
        var document = File.ReadAllText(Path.Combine(assets, drawing + ".svg"));
        // A colour at step 2 of the drawn ramp becomes step 2 of the wanted one, so ramps must
        // agree in order and length. Colours outside the drawn ramp are kept.
        return VectorGraphic.FromSvg(
            HexColor().Replace(document, hex => Array.IndexOf(drawn, hex.Value) is >= 0 and var step ? wanted[step] : hex.Value));
    }
}
