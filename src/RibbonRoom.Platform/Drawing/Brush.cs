using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>What renderers draw with: the canvas of one painting, and paints that are reused from frame to frame.</summary>
internal sealed class Brush : IDisposable
{
    private const int MostFilters = 256;

    private readonly SKPaint _tinted = new();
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

    public void Draw(VectorGraphic graphic, Rgba tint)
    {
        var matrix = Canvas.TotalMatrix;
        var scale = float.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (Cache is null || !RasterCache.Takes(graphic, scale))
            Canvas.DrawPicture(graphic.Picture, tint == Rgba.White ? null : Tinted(tint));
        else if (Cache.Get(graphic, scale, ShowsEveryGraphic) is { } raster)
            Canvas.DrawImage(raster.Image, raster.Area, new SKSamplingOptions(SKFilterMode.Linear), Tinted(tint));
    }

    public void Draw(SKImage image, Box area, Rgba tint)
    {
        // An image's rows run downward.
        Canvas.Scale(1, -1, 0, area.Centre.Y);
        Canvas.DrawImage(image, area.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), Tinted(tint));
    }

    public void ClipToFill(Box area, float amount, bool radial)
    {
        if (!radial)
        {
            Canvas.ClipRect((area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, amount) } }).ToSkia());
            return;
        }
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.Centre.X, area.Centre.Y);
        wedge.ArcTo(Box.Around(area.Centre, new(2 * area.Size.Length())).ToSkia(), 90, -360 * amount, forceMoveTo: false);
        using var path = wedge.Detach();
        Canvas.ClipPath(path, antialias: true);
    }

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
        _tinted.Dispose();
        _solid.Dispose();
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
