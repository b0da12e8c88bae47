using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>
/// Vector graphics as images, because a window draws images ten times as fast as paths. Each is rasterised once per
/// scale step, at or above its size on screen, and those unused the longest go when the budget is spent.
/// </summary>
internal sealed class RasterCache(GRContext? gpu) : IDisposable
{
    private const long BudgetBytes = 64 << 20;
    private const float StepsPerDoubling = 3;
    private const int LargestSide = 4096;
    private const int SmallestSide = 24;

    // A graphic that shrinks keeps a larger image for this many steps, as far as linear filtering stays smooth.
    private const int SpareSteps = 2;

    private readonly Dictionary<(VectorGraphic, int), Raster> _rasters = [];
    private long _bytes;
    private long _painting;

    /// <summary>The image for a number of pixels to the unit, or nothing if it would be too large.</summary>
    public Raster? Get(VectorGraphic graphic, float scale)
    {
        var side = float.Max(graphic.Bounds.Size.X, graphic.Bounds.Size.Y);
        if (side * scale > LargestSide)
            return null;
        var step = (int)float.Ceiling(float.Log2(float.Max(scale, SmallestSide / side)) * StepsPerDoubling - 0.01f);
        Raster? raster = null;
        for (var spare = 0; spare <= SpareSteps && raster is null; spare++)
            raster = _rasters.GetValueOrDefault((graphic, step + spare));
        if (raster is null)
        {
            _rasters[(graphic, step)] = raster = Rasterise(graphic, float.Exp2(step / StepsPerDoubling));
            _bytes += raster.Bytes;
        }
        raster.LastUsed = _painting;
        return raster;
    }

    public void EndPainting()
    {
        if (_bytes > BudgetBytes)
        {
            foreach (var (key, raster) in _rasters.OrderBy(entry => entry.Value.LastUsed).ToList())
            {
                if (_bytes <= BudgetBytes * 3 / 4 || raster.LastUsed == _painting)
                    break;
                _rasters.Remove(key);
                _bytes -= raster.Bytes;
                raster.Image.Dispose();
            }
        }
        _painting++;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
            raster.Image.Dispose();
        _rasters.Clear();
    }

    private Raster Rasterise(VectorGraphic graphic, float scale)
    {
        // A clear pixel all round lets the edges of a turned image fade out.
        var corner = Vector2.Round(graphic.Bounds.Min * scale, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var size = Vector2.Round(graphic.Bounds.Max * scale, MidpointRounding.ToPositiveInfinity) + Vector2.One - corner;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawPicture(graphic.Picture, (Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(-corner)).ToSkia());
        var image = surface.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        return new Raster(image, new Box(corner / scale, (corner + size) / scale).ToSkia(), (long)size.X * (long)size.Y * 4);
    }

    public sealed record Raster(SKImage Image, SKRect Area, long Bytes)
    {
        public long LastUsed { get; set; }
    }
}
