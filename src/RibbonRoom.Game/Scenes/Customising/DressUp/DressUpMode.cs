/*
 * Wires the dress-up mode in its constructor: it makes the shared Fitting, puts saving and loading
 * on the heroine, then builds the three views around them. The views change her through the
 * Fitting or through the scripts on her root object.
 */
namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the dress-up mode: the outfit's store on the heroine, and the three views that change it.</summary>
internal sealed class DressUpMode
{
    public DressUpMode(Room room)
    {
        var (partBurst, outfitBurst) = (StarBurst.ForPart(), StarBurst.ForOutfit());
        var fitting = new Fitting(room.HeroineParts, room.DressUp.Canvas, room.Camera.Get<MotionBlur>(), partBurst);
        room.Roots.AddRange(partBurst, outfitBurst);
        room.Camera.Add(new BlurRehearsal(fitting));
        AddStore(room);
        Lists = new PartListsView(room, fitting);
        // A copy of the same fitting that differs only in its burst, so whole outfits get their
        // own stars while single parts keep theirs.
        RandomOutfitsView.Build(room, fitting with { ShinyStar = outfitBurst });
        SavedOutfitsView.Build(room);
    }

    public PartListsView Lists { get; }

    private static void AddStore(Room room)
    {
        var (heroine, parts, tracker) = (room.Heroine.Root, room.HeroineParts, room.DressUp.Canvas);
        var cover = Kit.Canvas("LoadHideWall", Sorting.Guides).Add(new BlockRenderer(Kit.WholeScreen) { Alpha = 0 });
        room.Roots.Add(cover.Owner);
        room.FirstRun.With(new Startcheck(), new Autostartload(parts) { DressUpCanvas = tracker, SET = room.RandomOutfits.Root });
        heroine.With(
            new SaveScript(room.SavedOutfits.Root),
            new LoadScript(parts) { DressUpCanvas = tracker, LoadHideWall = cover });
        // Each part needs the heroine's root as its objSave, because SaveScript sits there.
        foreach (var part in parts.Values)
            part.Get<changeWork>().objSave = heroine;
    }
}
