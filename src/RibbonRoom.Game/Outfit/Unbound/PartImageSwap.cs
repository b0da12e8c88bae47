namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Shows one part's picture in one of three styles. Each part has its own class; none of them saves anything.</summary>
public abstract class PartImageSwap(string part) : ImageSwap
{
    public void Mintchange() => Show(part + "Mint");

    public void Neutralchange() => Show(part + "Neutral");

    public void Marinchange() => Show(part + "Marin");
}

public sealed class changeAccessorieSave() : PartImageSwap("Accessorie");
public sealed class changeBackLefthairSave() : PartImageSwap("BackLefthair");
public sealed class changeBackhairSave() : PartImageSwap("Backhair");
public sealed class changeBangsSave() : PartImageSwap("Bangs");
public sealed class changeBodySave() : PartImageSwap("Body");
public sealed class changeFaceSave() : PartImageSwap("Face");
public sealed class changeLeftarmSave() : PartImageSwap("Leftarm");
public sealed class changeLefteyeSave() : PartImageSwap("Lefteye");
public sealed class changeLeftfootSave() : PartImageSwap("Leftfoot");
public sealed class changeLeftshoulderSave() : PartImageSwap("Leftshoulder");
public sealed class changeMouseSave() : PartImageSwap("Mouse");
public sealed class changeNoseSave() : PartImageSwap("Nose");
public sealed class changeRightarmSave() : PartImageSwap("Rightarm");
public sealed class changeRighteyeSave() : PartImageSwap("Righteye");
public sealed class changeRightfootSave() : PartImageSwap("Rightfoot");
public sealed class changeRightshoulderSave() : PartImageSwap("Rightshoulder");
public sealed class changeWallSave() : PartImageSwap("Wall");
