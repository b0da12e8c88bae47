namespace RibbonRoom.Game.Feeding;

/// <summary>Puts the icons of new items into the unlock display, and clears them away.</summary>
public abstract class NewItemMaker : Component
{
    public const float IconScale = 0.19f;

    /// <summary>Parts and stamps are drawn at different sizes; an icon fits either into this.</summary>
    public static readonly Box IconFrame = Box.OfSize(8, 8);

    /// <summary>The template of an icon.</summary>
    public required SceneObject OriginalItem { get; init; }

    /// <summary>The parent of the icons.</summary>
    public required SceneObject Item { get; init; }

    /// <summary>The slot of the next part icon.</summary>
    protected string Parts { get; set; } = "";

    /// <summary>The place of the next icon in the order of popping in.</summary>
    protected int Turn { get; set; }

    public void ItemPrefab(string type) => MakeIcon(type, ResourcePaths.TypeIcon(Parts, type));

    public void StampPrefab(string type) => MakeIcon(type, ResourcePaths.Stamp(type));

    /// <summary>Removes all icons, whoever made them.</summary>
    public void PrefabEnd()
    {
        World.Scenes.DestroyTagged(NewItem.Tag);
        Turn = 0;
    }

    private void MakeIcon(string type, string path)
    {
        if (type == "")
            return;
        var icon = Spawn(OriginalItem, Item);
        (icon.Name, icon.Tag, icon.Scale, icon.Active) = (type, NewItem.Tag, new(IconScale), true);
        icon.Get<GraphicRenderer>().Graphic = new Sketch().Fit(Load<VectorGraphic>(path), IconFrame).Finish();

        // Not a message: the display may be out of sight until the top menu is back.
        icon.Get<NewItem>().playanime(Turn);
    }
}
