using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>The image effects of the room's camera.</summary>
internal static class CameraEffects
{
    /// <summary>In the order they work in: the lens, then the colours, the print, and last what lies in front of it.</summary>
    public static ImageEffect[] All() =>
    [
        new Fisheye(),
        new Twirl(),
        new Gauss(),
        new Bloom(),
        new Mosaic(),
        new PencilShader(),
        new ColorPalette(Colors(0x35286E, 0x4F4096, 0x8672D6, 0xD070C8, 0xF27FA5, 0xFFB08A, 0xFFE378, 0xBDF2DE, 0xFFFFFF)),
        new Binarization1 { textureRamp = Sprite.Row(Colors(0x221F30, 0xFFFFFF)), rampOffset = -0.2f },
        new Binarization2 { textureRamp = Sprite.Row(Colors(0xC9356E, 0xFFF8E8)), rampOffset = 0.02f },
        new ColorCorrection(),
        new Grayscale(),
        new Sepia(),
        new FrostEffect { Frost = "UI/Frost/Crystals", FrostNormals = "UI/Frost/Facets" },
        new VignetteEffect(),
        new Old(),
        new CRT { RGBNoise = 0.04f, SinNoiseScale = 0.002f, SinNoiseWidth = 14 },
    ];

    private static Rgba[] Colors(params int[] colors) => [.. colors.Select(Rgba.Hex)];
}
