using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Tells the liking score what she is wearing, just before each rating.</summary>
internal sealed class WornOutfitNames(Catalogue catalogue) : Component
{
    public void LikesAndDislikes()
    {
        foreach (var category in LikingScore.Rated.Append(PartsCategory.Accessorie2))
        {
            var worn = catalogue.Find(category, Preferences.GetString(PartsSet.AutoSet.Key(category.Slots[0])));
            Owner.Send(category + time.Calculation, TasteNames.Of(category, worn));
        }
    }
}
