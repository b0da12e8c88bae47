/*
 * Builds the saved outfits' view around MYSETselect, which gets the heroine, the strip's content,
 * the "+" button and two inactive templates, one for a card and one for a single part. The "+"
 * calls ADDPreset on it, and Load is registered to run when the view opens. A tap on a card goes
 * to its own SlotChange and on to the slot panel.
 */
namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the view of the saved outfits: a strip of live thumbnails that ends in a "+".</summary>
internal static class SavedOutfitsView
{
    /// <summary>
    /// A card reaches 108 to the side and 180 up from its middle, so this lies 40 in from both
    /// edges.
    /// </summary>
    private static readonly Vector2 Corner = new(68, 140);

    public static void Build(Room room)
    {
        var (kit, view) = (room.Kit, room.SavedOutfits.Root);
        var row = OutfitCard.Row("SavedOutfits", -Screen.Width / 2f);
        var (thumbnail, part) = (Thumbnail(room, SlotPanel.Build(room)), Part().Inactive());
        var plus = kit.Button(
            "SlotPlus",
            new Look(OutfitCard.Area.Size, Palette.Mint, "Plus", "dressUp.add") { Radius = 34, Sound = "Save" },
            new Binding(view, nameof(MYSETselect.ADDPreset)));
        view.With(
            new MYSETselect
            {
                Heroine = room.Heroine.Root,
                Content = row.Content,
                SlotOriginal = thumbnail,
                SlotPlus = plus,
                Original = part,
            },
            thumbnail,
            part,
            row.View,
            row.Scrollbar(y: 26));
        row.Content.Add(plus);
        room.SavedOutfits.Opening.Add(new(view, nameof(MYSETselect.Load)));
    }

    public static SceneObject Part() => new("Part", new GraphicRenderer(), new MYSETchange());

    private static SceneObject Thumbnail(Room room, Binding[] openPanel)
    {
        // The card's own SlotTime stands before the bindings that open the panel; keep that order.
        var thumbnail = OutfitCard.Button("Thumbnail", "Pop", card => [new(card, nameof(SlotChange.SlotTime)), .. openPanel]);
        var delete = room.Kit.Button(
            MYSETselect.DeleteName,
            Look.Round(68, Palette.Pink, "Trash") with { Sound = "Dust" },
            new Binding(thumbnail, nameof(SlotChange.DelTime)));
        var badge = Kit.Plate(Box.OfSize(60, 60), Palette.Orange, 30)
            .Add(room.Kit.Graphic(ResourcePaths.Icon("Heart")), scale: 34);
        // The names of this marker and of the delete button are constants of MYSETselect, so take
        // them from there and do not spell them out.
        var stamp = new SceneObject(MYSETselect.MarkerName, new GraphicRenderer(badge.Finish()));
        // Order 17 lifts both over the frame's 16. They share one corner, so they would overlap if
        // shown together.
        delete.Get<Renderer>().SortingOrder = stamp.Get<Renderer>().SortingOrder = OutfitCard.FrameOrder + 1;
        return thumbnail.Inactive()
            .With(new SlotChange(room.Heroine.Root, room.SavedOutfits.Root), delete.At(Corner), stamp.At(Corner));
    }
}
