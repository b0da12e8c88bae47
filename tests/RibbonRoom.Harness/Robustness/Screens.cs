/*
 * Tells which screens a player is looking at by searching a list of scene objects for known
 * landmarks. A lookup by the object's own name narrows the candidates first, then the end of its
 * full text is compared with the landmark's path, and last the player must see it. The result is
 * lazy and may repeat a screen, so Monkey gathers it in a set.
 */
namespace RibbonRoom.Harness;

/// <summary>The screens of the game, each known by an object that is seen only there.</summary>
public static class Screens
{
    private static readonly Dictionary<string, string> ByLandmark = new()
    {
        ["Invitation"] = "title",
        ["Texten"] = "language choice",
        ["Startobj"] = "intro",
        ["ToGameButtom"] = "top menu",
        ["Tutorial/Sign"] = "tutorial marker",
        ["help.title"] = "help: top menu",
        ["help.dressUp"] = "help: part lists",
        ["help.random"] = "help: random outfits",
        ["help.saved"] = "help: saved outfits",
        ["help.stamp"] = "help: stamps",
        ["help.effect"] = "help: effects",
        ["help.edit"] = "help: pose editor",
        ["information.title"] = "information",
        ["Content/Bangs"] = "part lists",
        ["ColorVariation"] = "colours",
        ["GameCheck"] = "locked item",
        ["RandomButton"] = "random outfits",
        ["SlotPlus"] = "saved outfits",
        ["LoadButton"] = "save or load",
        ["Layerupbuttom"] = "stamps",
        ["StampScrollView"] = "stamp drawer",
        ["StampZoomin"] = "stamp side panel",
        ["StampResetCheck"] = "clear the stamps",
        ["DustBoximage"] = "dust box",
        ["Bloom"] = "effects",
        ["RandomPoseButton"] = "pose editor",
        ["SharePop"] = "new photo",
        ["ShareSheet"] = "share sheet",
        ["Review"] = "review request",
        ["CloseItemGet"] = "rank-up",
        ["MoveButtom"] = "crane",
        ["GameButtm"] = "crane: menu",
        ["Description"] = "crane: help",
        ["Continue"] = "crane: more plays",
        ["MOVIE"] = "crane: video offer",
        ["Dancers"] = "crane: video",
        ["ADPointsWall"] = "crane: reward",
        ["StageClearObj"] = "crane: stage clear",
        ["PerfectClearObj"] = "crane: perfect clear",
    };

    /// <summary>
    /// Files each path under its last part: "Content/Bangs" goes under "Bangs", and only an object
    /// whose text ends in the whole path passes the later test. A name without landmarks gives an
    /// empty group instead of throwing. Static fields are initialised in the order of the text, so
    /// this must stay below ByLandmark.
    /// </summary>
    private static readonly ILookup<string, string> Landmarks = ByLandmark.Keys.ToLookup(path => path.Split('/')[^1]);

    public static IEnumerable<string> All => ByLandmark.Values;

    /// <summary>The screens whose landmarks a player sees among some objects.</summary>
    public static IEnumerable<string> Among(List<SceneObject> objects, Player player) =>
        from each in objects
        from path in Landmarks[each.Name]
        where $"{each}".EndsWith(path, StringComparison.Ordinal) && player.Sees(each)
        select ByLandmark[path];
}
