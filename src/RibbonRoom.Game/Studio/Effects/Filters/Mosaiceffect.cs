namespace RibbonRoom.Game.Studio;

/// <summary>An effect that breaks the picture into tiles, and must tell its shader what they are like.</summary>
public abstract class Mosaiceffect : ImageEffect
{
    protected abstract override void UpdateMaterial();
}
