using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>What renderers draw with: the canvas of one painting, and paints that are reused from frame to frame.</summary>
internal sealed class Brush : IDisposable
{
    private const int MostTints = 256;

    private readonly SKPaint _tinted = new();
    private readonly SKPaint _solid = new() { IsAntialias = true };
    private readonly Dictionary<Rgba, SKColorFilter?> _tints = [];
    private readonly Dictionary<Rgba, SKColorFilter> _flats = [];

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
        _solid.ColorFilter = flat ? Flat(color.WithAlpha(1)) : null;
        return _solid;
    }

    public void Dispose()
    {
        ForgetTints();
        _tinted.Dispose();
        _solid.Dispose();
    }

    private SKPaint Tinted(Rgba tint)
    {
        var opaque = tint.WithAlpha(1);
        if (!_tints.TryGetValue(opaque, out var filter))
        {
            if (_tints.Count >= MostTints)
                ForgetTints();
            _tints[opaque] = filter = opaque.ToFilter();
        }
        (_tinted.ColorFilter, _tinted.ColorF) = (filter, Rgba.White.WithAlpha(tint.A).ToSkia());
        return _tinted;
    }

    // The paint's own alpha still fades the shape.
    private SKColorFilter Flat(Rgba opaque)
    {
        if (!_flats.TryGetValue(opaque, out var filter))
        {
            if (_flats.Count >= MostTints)
                ForgetTints();
            _flats[opaque] = filter = SKColorFilter.CreateBlendMode((SKColor)opaque.ToSkia(), SKBlendMode.SrcIn);
        }
        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values.Concat(_flats.Values))
            filter?.Dispose();
        _tints.Clear();
        _flats.Clear();
    }
}
