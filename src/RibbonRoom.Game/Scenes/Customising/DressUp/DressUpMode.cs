namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the dress-up mode: the outfit's store on the heroine, and the three views that change it.</summary>
internal sealed class DressUpMode
{
    public DressUpMode(Room room)
    {
        var (heroine, canvas) = (room.Heroine.Root, room.DressUp.Canvas);
        var cover = Kit.Canvas("LoadHideWall", Sorting.Guides).Add(new BlockRenderer(Kit.WholeScreen) { Alpha = 0 });
        room.Roots.Add(cover.Owner);
        room.FirstRun.With(
            new Startcheck(), new Autostartload(room.HeroineParts) { DressUpCanvas = canvas, SET = room.RandomOutfits.Root });
        heroine.With(
            new SaveScript(room.SavedOutfits.Root), new LoadScript(room.HeroineParts) { DressUpCanvas = canvas, LoadHideWall = cover });
        foreach (var part in room.HeroineParts.Values)
            part.Get<changeWork>().objSave = heroine;
        foreach (var (category, list) in room.Lists)
            canvas.Add(list).With(new Partsselect(category, room.Kit.Catalogue));
    }
}
