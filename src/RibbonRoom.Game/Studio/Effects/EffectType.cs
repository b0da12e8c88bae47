namespace RibbonRoom.Game.Studio;

/// <summary>What an effect button switches, in the order of the buttons.</summary>
public enum EffectType
{
    OFF,
    Bloom,
    CherryBlossom,
    Snow,
    Rain,
    FireFlower,
    Color,
    Sepia,
    Gray,
    Old,
    Vignette,
    Frost,
    Fisheye,
    Twirl,
    Gauss,
    Dot,
    CRT,
    ColorPalette,
    Binarization1,
    Binarization2,
    Transparent,
}
