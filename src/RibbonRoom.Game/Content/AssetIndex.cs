/*
 * Walks the asset folders once and registers each resource path with a function that builds its
 * resource. Files turns file locations into names, and Register puts a prefix before them to form
 * the paths that ResourcePaths spells out. The catalogue and the texts are read at once, so a
 * broken file of either stops Register itself. Wardrobe comes last and adds the paths that follow
 * from the catalogue rather than from a file name.
 */
using System.Text.Json;
using RibbonRoom.Game.Pose;

namespace RibbonRoom.Game.Content;

/// <summary>Gives every asset file, and everything made from them, its resource path.</summary>
internal static class AssetIndex
{
    private const string FontFamily = "M PLUS 2";
    private const string CommonShaderCode = "Common";

    /// <summary>
    /// Subfolders are included, so ui/Icons/Pose.svg becomes "UI/Icons/Pose". Stamps and foods
    /// share one prefix and must not share a name.
    /// </summary>
    private static readonly (string Folder, string Prefix)[] Drawings =
    [
        ("ui", "UI/"),
        ("ui/categories", ResourcePaths.CategoryIcon("")),
        ("stamps", ResourcePaths.Stamp("")),
        ("stamps", ResourcePaths.StripIcon("")),
        ("foods", ResourcePaths.Stamp("")),
        ("frames", ResourcePaths.Frame("")),
        ("expressions", ResourcePaths.Expression("")),
    ];

    public static void Register(ResourceStore resources, string assets)
    {
        var catalogue = Data<Catalogue>(assets, "catalogue.json");
        var texts = new Texts(Files(assets, "texts", ".json").Select(each => File.ReadAllText(each.File)));
        // One font is made on first request and shared by later ones.
        var font = new Lazy<Font>(() => new Font(FontFamily, weight: 800));
        resources.Register(Catalogue.ResourcePath, () => catalogue);
        resources.Register(FoodMenu.ResourcePath, () => Data<FoodMenu>(assets, "foods.json"));
        resources.Register(Texts.ResourcePath, () => texts);
        resources.Register(
            FigureMotions.ResourcePath,
            () => new FigureMotions(Files(assets, "motions", ".json").Select(each => File.ReadAllText(each.File))));
        resources.Register(TextRenderer.DefaultFontPath, () => font.Value);

        foreach (var (name, file) in Files(assets, "sound", ".ogg"))
            resources.Register("MUSIC/" + name, () => new AudioClip(name, file));
        foreach (var (name, file) in Files(assets, "animations", ".json"))
            resources.Register(MotionSheet.Folder + name, () => new MotionSheet(File.ReadAllText(file)));
        foreach (var (folder, prefix) in Drawings)
        {
            foreach (var (name, file) in Files(assets, folder, ".svg"))
                resources.Register(prefix + name, () => VectorGraphic.FromSvg(File.ReadAllText(file)));
        }
        // SkSL files have no include here, so the common code is read once and put before the text
        // of each other shader.
        var common = new Lazy<string>(() => File.ReadAllText(Path.Combine(assets, "shaders", CommonShaderCode + ".sksl")));
        foreach (var (name, file) in Files(assets, "shaders", ".sksl").Where(each => each.Name != CommonShaderCode))
            resources.Register(Shader.Folder + name, () => new Shader(common.Value + File.ReadAllText(file)));
        // These paths are aliases; the icon is looked up only when the function runs.
        foreach (var (path, icon) in new[] { (EditStart.EditIcon, "Pose"), (EditStart.MoveIcon, "Move") })
            resources.Register(path, () => resources.Load<VectorGraphic>(ResourcePaths.Icon(icon)));
        new Wardrobe(resources, catalogue, assets).Register();
    }

    private static T Data<T>(string assets, string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(assets, file)), Catalogue.Json)!;

    /// <summary>The files below a folder, each with its path from there, less the extension.</summary>
    private static IEnumerable<(string Name, string File)> Files(string assets, string folder, string extension)
    {
        // Names keep their subfolder, with forward slashes on every platform: sound/SE/Tap.ogg
        // gives "SE/Tap", which matches ResourcePaths.Sound. A missing folder throws.
        var root = Path.Combine(assets, folder);
        return Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'), file));
    }
}
