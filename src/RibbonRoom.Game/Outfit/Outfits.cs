namespace RibbonRoom.Game.Outfit;

/// <summary>What is done with a whole outfit, which is a code for each slot.</summary>
public static class Outfits
{
    /// <summary>The outfit in which every slot has the code chosen for its category.</summary>
    public static Dictionary<PartsSlot, string> Of(Func<PartsCategory, string> choose) => PartsCategories.All
        .Select(category => (category.Slots, Code: choose(category)))
        .SelectMany(choice => choice.Slots.Select(slot => (slot, choice.Code)))
        .ToDictionary();

    extension(IReadOnlyDictionary<PartsSlot, string> outfit)
    {
        /// <summary>Sends a figure's parts their codes, with a message of <see cref="changeWork"/>. The wall stays.</summary>
        public void SendTo(IReadOnlyDictionary<PartsSlot, SceneObject> parts, string message)
        {
            foreach (var slot in PartsSlots.OnFigure)
                parts[slot].Send(message, outfit[slot]);
        }

        /// <summary>Makes this the outfit being edited: it is drawn, autosaved and told to the selection tracker.</summary>
        public void Wear(IReadOnlyDictionary<PartsSlot, SceneObject> parts, SceneObject? tracker, bool tellsBackhair = true)
        {
            foreach (var slot in PartsSlots.All)
                parts[slot].Send(nameof(changeWork.change), outfit[slot]);
            foreach (var (name, slot) in SelectionMove.Selections.Where(each => tellsBackhair || each.Slot != PartsSlot.Backhair))
                tracker.Send(SelectionMove.LoadPrefix + name, outfit[slot]);
        }
    }
}
