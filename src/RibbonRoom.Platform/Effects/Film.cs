using SkiaSharp;

namespace RibbonRoom.Platform.Effects;

/// <summary>The whole picture at one stage of its effects, at any resolution. It is lent for one effect's turn.</summary>
public sealed class Film
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Darkroom _darkroom;

    internal Film(Darkroom darkroom, SKSurface surface, SKSizeI size) => (_darkroom, Surface, Size) = (darkroom, surface, size);

    /// <summary>The film that was kept in the painting before this one. A photo has none.</summary>
    public Film? Afterimage => _darkroom.Afterimage;

    internal SKSurface Surface { get; }
    internal SKSizeI Size { get; }

    /// <summary>This film drawn through a material, at the same resolution.</summary>
    public Film Through(Material material) => _darkroom.Filter(this, material);

    /// <summary>A copy with one pixel for so many pixels of the game's screen each way, unless this is as coarse already.</summary>
    public Film Reduced(float divisor)
    {
        var wanted = new SKSizeI((int)(_darkroom.Frame.X / divisor), (int)(_darkroom.Frame.Y / divisor));
        var film = this;

        // Going down by halves takes every pixel into account, so that thin lines do not flicker.
        while (film.Size.Height > 2 * wanted.Height)
            film = film.Resized(new((film.Size.Width + 1) / 2, (film.Size.Height + 1) / 2));
        return film.Size.Height > wanted.Height ? film.Resized(wanted) : film;
    }

    /// <summary>Makes this film the next painting's <see cref="Afterimage"/>.</summary>
    public Film Keep() => _darkroom.Kept = this;

    internal static SKImageInfo Format(SKSizeI size) => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal Film Resized(SKSizeI size)
    {
        if (size == Size)
            return this;
        var resized = _darkroom.Borrow(size);
        DrawOn(resized.Surface.Canvas, size, _darkroom.Replacing);
        return resized;
    }

    /// <summary>A copy of the pixels in main memory.</summary>
    internal SKImage ReadBack()
    {
        var image = SKImage.Create(Format(Size));
        using var pixels = image.PeekPixels();
        Surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return image;
    }

    internal void DrawOn(SKCanvas canvas, SKSizeI size, SKPaint? paint)
    {
        using var image = Surface.Snapshot();
        canvas.DrawImage(image, SKRect.Create(size), size == Size ? SKSamplingOptions.Default : Smooth, paint);
    }
}
