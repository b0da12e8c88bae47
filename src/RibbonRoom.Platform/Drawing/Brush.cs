using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>What renderers draw with: the canvas of one painting, and paints that are reused from frame to frame.</summary>
internal sealed class Brush : IDisposable
{
    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint _tinted = new();
    private readonly Wedge _wedge = new();
    private readonly SKPaint _solid = new() { IsAntialias = true };
    // The colour filters made so far, by opaque colour: one that multiplies by it, and one that paints in it.
    private readonly Dictionary<(Rgba Color, bool Flat), SKColorFilter?> _filters = [];

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Where vector graphics come from as images; without one they are drawn from their paths.</summary>
    public RasterCache? Cache { get; set; }

    /// <summary>
    /// Whether each graphic must be seen in the first frame that shows it, if only as a draft. The interface may wait a frame
    /// for a new icon; a figure or a stamp must never show with a part missing.
    /// </summary>
    public bool ShowsEveryGraphic { get; set; }

    public void Fill(Box area, float radius, Rgba color) => Canvas.DrawRoundRect(area.ToSkia(), radius, radius, Solid(color));

    public void Draw(VectorGraphic graphic, Rgba tint, SKPath? within = null)
    {
        var matrix = Canvas.TotalMatrix;
        var scale = float.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (Cache is null || !RasterCache.Takes(graphic, scale))
        {
            if (within is not null)
                Canvas.ClipPath(within, antialias: true);
            Canvas.DrawPicture(graphic.Picture, tint == Rgba.White ? null : Tinted(tint));
        }
        else if (Cache.Get(graphic, scale, ShowsEveryGraphic) is { } raster)
        {
            Draw(raster.Image, raster.Area, SKMatrix.Identity, Smooth, tint, within, edgeIsClear: true);
        }
    }

    // An image's rows run downward.
    public void Draw(SKImage image, Box area, Rgba tint, SKPath? within = null) =>
        Draw(image, area.ToSkia(), SKMatrix.CreateScale(1, -1, 0, area.Centre.Y), Mipmapped, tint, within, edgeIsClear: false);

    /// <summary>Keeps the next drawing to the part of a box that a fill from left to right has reached.</summary>
    public void ClipToFill(Box area, float amount) =>
        Canvas.ClipRect((area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, amount) } }).ToSkia());

    /// <summary>The part of a box that a radial fill has reached. It stays the same until the fill moves.</summary>
    public SKPath RadialFill(Box area, float amount) => _wedge.Of(area, amount);

    /// <summary>A paint of one colour. A <paramref name="flat"/> one also turns what has colours of its own, such as an
    /// emoji's picture, into a shape of that colour.</summary>
    public SKPaint Solid(Rgba color, float outline = 0, bool flat = false)
    {
        (_solid.ColorF, _solid.IsStroke, _solid.StrokeWidth, _solid.StrokeJoin) = (color.ToSkia(), outline > 0, outline, SKStrokeJoin.Round);
        _solid.ColorFilter = flat ? Filter(color, flat: true) : null;
        return _solid;
    }

    public void Dispose()
    {
        ForgetFilters();
        _wedge.Dispose();
        _tinted.Dispose();
        _solid.Dispose();
    }

    /// <summary>
    /// Draws an image onto an area, placed further by a matrix. A shape to keep to is filled with the image, which looks
    /// the same as a clip to it, but a window's GPU draws a clip to a curved shape into a mask of its own first. An image
    /// whose edge is clear may be filled past its area.
    /// </summary>
    private void Draw(
        SKImage image, SKRect area, SKMatrix place, SKSamplingOptions sampling, Rgba tint, SKPath? within, bool edgeIsClear)
    {
        var paint = Tinted(tint);
        if (within is null)
        {
            Canvas.Concat(place);
            Canvas.DrawImage(image, area, sampling, paint);
            return;
        }
        var onArea = SKMatrix.CreateScale(area.Width / image.Width, area.Height / image.Height)
            .PostConcat(SKMatrix.CreateTranslation(area.Left, area.Top))
            .PostConcat(place);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, onArea);
        // Elsewhere the image's hard edges are kept: a window's GPU scissors an upright rectangle.
        if (!edgeIsClear)
            Canvas.ClipRect(place.MapRect(area));
        (paint.Shader, paint.IsAntialias) = (shader, true);
        Canvas.DrawPath(within, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
    }

    private SKPaint Tinted(Rgba tint)
    {
        (_tinted.ColorFilter, _tinted.ColorF) = (Filter(tint, flat: false), Rgba.White.WithAlpha(tint.A).ToSkia());
        return _tinted;
    }

    // A paint's own alpha still fades what either filter gives.
    private SKColorFilter? Filter(Rgba color, bool flat)
    {
        var key = (Color: color.WithAlpha(1), Flat: flat);
        if (!_filters.TryGetValue(key, out var filter))
        {
            if (_filters.Count >= MostFilters)
                ForgetFilters();
            _filters[key] = filter = flat
                ? SKColorFilter.CreateBlendMode((SKColor)key.Color.ToSkia(), SKBlendMode.SrcIn)
                : key.Color.ToFilter();
        }
        return filter;
    }

    private void ForgetFilters()
    {
        foreach (var filter in _filters.Values)
            filter?.Dispose();
        _filters.Clear();
    }
}
