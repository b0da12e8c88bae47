using System.Globalization;

namespace RibbonRoom.Game.Outfit;

/// <summary>The button of a saved outfit's thumbnail, whose object is named by its slot number.</summary>
/// <param name="Heroine">The object that loads and saves.</param>
/// <param name="MYSET">The object with the slot browser.</param>
public sealed class SlotChange(SceneObject Heroine, SceneObject MYSET) : Component
{
    private int Slot => int.Parse(Owner.Name, CultureInfo.InvariantCulture);

    public void SlotTime()
    {
        Heroine.Send(nameof(LoadScript.slotchangeLoad), Slot);
        Heroine.Send(nameof(SaveScript.slotchangeSave), Slot);
    }

    public void DelTime() => MYSET.Send(nameof(MYSETselect.DelPreset), Slot);
}
