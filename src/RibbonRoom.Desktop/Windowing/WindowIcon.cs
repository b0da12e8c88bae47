using SkiaSharp;
using Svg.Skia;

namespace RibbonRoom.Desktop.Windowing;

/// <summary>The bow that stands for the game in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    /// <summary>The icon's pixels as RGBA. Any thread may ask for them.</summary>
    public static byte[] Render()
    {
        using var svg = new SKSvg();
        var picture = svg.Load(typeof(WindowIcon).Assembly.GetManifestResourceStream("Icon.svg")!)!;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    public static void Apply(GlWindow window, byte[] pixels)
    {
        fixed (byte* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)first, Side * 4);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
