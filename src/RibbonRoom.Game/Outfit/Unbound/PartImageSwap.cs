/*
 * Each sealed class here fixes only the first half of a picture's name; the base class appends a
 * style and hands the result to Show. Show loads that sprite and puts it into the renderer of the
 * object that carries the component. The chosen style is not recorded, so nothing here can tell
 * later which one is on view.
 */
namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Shows one part's picture in one of three styles. Each part has its own class; none of them saves anything.</summary>
public abstract class PartImageSwap(string part) : ImageSwap
{
    /// <summary>
    /// The joined name is the whole path, without ResourcePaths.Stamp: Bangs asks for "BangsMint".
    /// </summary>
    public void Mintchange() => Show(part + "Mint");

    public void Neutralchange() => Show(part + "Neutral");

    public void Marinchange() => Show(part + "Marin");
}

/// <summary>
/// The prefix is the enum member's own name, so renaming a member of PartsSlot changes the path
/// that is loaded.
/// </summary>
public sealed class changeAccessorieSave() : PartImageSwap(nameof(PartsSlot.Accessorie));
public sealed class changeBackLefthairSave() : PartImageSwap("BackLefthair");
public sealed class changeBackhairSave() : PartImageSwap(nameof(PartsSlot.Backhair));
public sealed class changeBangsSave() : PartImageSwap(nameof(PartsSlot.Bangs));
public sealed class changeBodySave() : PartImageSwap(nameof(PartsSlot.Body));
public sealed class changeFaceSave() : PartImageSwap(nameof(PartsSlot.Face));
public sealed class changeLeftarmSave() : PartImageSwap(nameof(PartsSlot.Leftarm));
public sealed class changeLefteyeSave() : PartImageSwap(nameof(PartsSlot.Lefteye));
public sealed class changeLeftfootSave() : PartImageSwap(nameof(PartsSlot.Leftfoot));
public sealed class changeLeftshoulderSave() : PartImageSwap(nameof(PartsSlot.Leftshoulder));
public sealed class changeMouseSave() : PartImageSwap(nameof(PartsSlot.Mouse));
public sealed class changeNoseSave() : PartImageSwap(nameof(PartsSlot.Nose));
public sealed class changeRightarmSave() : PartImageSwap(nameof(PartsSlot.Rightarm));
public sealed class changeRighteyeSave() : PartImageSwap(nameof(PartsSlot.Righteye));
public sealed class changeRightfootSave() : PartImageSwap(nameof(PartsSlot.Rightfoot));
public sealed class changeRightshoulderSave() : PartImageSwap(nameof(PartsSlot.Rightshoulder));
public sealed class changeWallSave() : PartImageSwap(nameof(PartsSlot.Wall));
