using SkiaSharp;

namespace RibbonRoom.Platform.Effects;

/// <summary>The whole picture at one stage of its effects, at any resolution. It is lent for one effect's turn.</summary>
public sealed class Film
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Darkroom _darkroom;
    private readonly SKSurface _surface;

    // Its shader is the pass that has yet to be drawn. The last pass of a painting thus goes straight to the window.
    private readonly SKPaint _pending = new();
    private bool _isPending;

    internal Film(Darkroom darkroom, SKSurface surface, SKSizeI size) => (_darkroom, _surface, Size) = (darkroom, surface, size);

    /// <summary>The film that was kept in the painting before this one. A photo has none.</summary>
    public Film? Afterimage => _darkroom.Afterimage;

    internal SKSizeI Size { get; }

    internal SKSurface Surface
    {
        get
        {
            if (_isPending)
                DrawPending(_surface.Canvas, SKBlendMode.Src);
            return _surface;
        }
    }

    /// <summary>This film drawn through a material, at the same resolution.</summary>
    public Film Through(Material material)
    {
        using var pass = material.Prepare(this, _darkroom.Frame, _darkroom.Seconds);
        var result = _darkroom.Borrow(Size);
        (result._pending.Shader, result._isPending) = (pass, true);
        return result;
    }

    /// <summary>A copy with one pixel for so many screen pixels each way, unless this is as coarse already.</summary>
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

    /// <summary>A surface on the GPU, or in main memory if there is none or it refuses.</summary>
    internal static SKSurface NewSurface(GRContext? gpu, SKSizeI size) =>
        (gpu is null ? null : SKSurface.Create(gpu, budgeted: true, Format(size))) ?? SKSurface.Create(Format(size));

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

    /// <summary>Draws the film onto a window. Unless it is kept, it is spent after that.</summary>
    internal void Show(SKCanvas canvas, SKPaint? paint)
    {
        if (_isPending && this != _darkroom.Kept)
            DrawPending(canvas, paint?.BlendMode ?? SKBlendMode.SrcOver);
        else
            DrawOn(canvas, Size, paint);
    }

    internal void Discard()
    {
        _pending.Dispose();
        _surface.Dispose();
    }

    private void DrawPending(SKCanvas canvas, SKBlendMode blend)
    {
        _pending.BlendMode = blend;
        canvas.DrawRect(SKRect.Create(Size), _pending);
        (_pending.Shader, _isPending) = (null, false);
    }

    private void DrawOn(SKCanvas canvas, SKSizeI size, SKPaint? paint)
    {
        using var image = Surface.Snapshot();
        canvas.DrawImage(image, SKRect.Create(size), size == Size ? SKSamplingOptions.Default : Smooth, paint);
    }
}
