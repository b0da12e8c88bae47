/*
 * Gathers the sheets from the four sources, keeps those whose names match and writes each as a PNG
 * named after it. The sheets are listed before filtering, but their cells are passed as lazy
 * sequences, so listing them does not yet play the game scenes.
 */
namespace RibbonRoom.Tools;

/// <summary>Renders the contact sheets by which the drawings are reviewed.</summary>
internal sealed class SheetsCommand : Command
{
    public SheetsCommand() : base("sheets", "Render contact sheets of the parts, icons, outfits, poses, motions, effects and the crane.")
    {
        var folder = new Option<DirectoryInfo>("--out")
        { Description = "Where they go.", DefaultValueFactory = _ => new("out/sheets") };
        var only = new Option<string>("--only")
        { Description = "Only the sheets whose names contain this.", DefaultValueFactory = _ => "" };
        Options.Add(folder);
        Options.Add(only);
        SetAction(given => Render(given.GetRequiredValue(folder), given.GetRequiredValue(only)));
    }

    private static void Render(DirectoryInfo folder, string only)
    {
        // Does nothing if the folder is already there.
        folder.Create();
        ContactSheet[] sheets = [.. new WardrobeSheets().All, .. new MotionSheets().All, .. EffectSheets.All, .. CraneSheets.All];
        foreach (var sheet in sheets.Where(sheet => sheet.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            var file = Path.Combine(folder.FullName, sheet.Name + ".png");
            // Replaces an earlier picture of the same name, while files of sheets not chosen stay
            // as they were.
            File.WriteAllBytes(file, sheet.RenderPng());
            Console.WriteLine(file);
        }
    }
}
