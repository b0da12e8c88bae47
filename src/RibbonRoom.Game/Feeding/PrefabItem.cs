namespace RibbonRoom.Game.Feeding;

/// <summary>Makes new-item icons one by one on request, and removes them all when the display closes.</summary>
public sealed class PrefabItem : NewItemMaker
{
    public void PartsSet(string name) => (Parts, Turn) = (name, Turn + 1);
}
