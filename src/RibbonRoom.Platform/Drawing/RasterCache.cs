using System.Diagnostics;
using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>
/// Vector graphics as images, because a window draws images ten times as fast as paths. Each is rasterised once per
/// scale step, at or above its size on screen, and those unused the longest go when the budget is spent. So that no
/// frame stalls, large images are made in the background while another step or a coarse draft stands in.
/// </summary>
internal sealed class RasterCache(GRContext? gpu, Func<Action, Task> background) : IDisposable
{
    private const long BudgetPixels = 8 << 20;
    private const float StepsPerDoubling = 3;
    private const int LargestSide = 4096;
    private const int SmallestSide = 24;

    // A graphic that shrinks keeps a larger image for this many steps, as far as linear filtering stays smooth.
    private const int SpareSteps = 2;

    // A draft lies this many steps below the image that it stands in for.
    private const int DraftSteps = 6;

    private const int MostPixelsInPlace = 160 * 160;

    private static readonly TimeSpan TimePerPainting = TimeSpan.FromMilliseconds(5);

    private readonly Dictionary<(VectorGraphic, int), Raster> _rasters = [];
    private readonly Queue<Raster> _ordered = [];
    private readonly Stopwatch _spent = new();
    private long _pixels;
    private long _painting;

    /// <summary>How often an image was not ready when it was wanted.</summary>
    public long Shortfalls { get; private set; }

    private bool HasTime => _spent.Elapsed < TimePerPainting;

    /// <summary>Whether an image at a number of pixels to the unit would be small enough to keep.</summary>
    public static bool Takes(VectorGraphic graphic, float scale) => SideOf(graphic) * scale <= LargestSide;

    /// <summary>
    /// The best image there is for a scale. Once a painting has used up its time, a new graphic has none yet, unless it must
    /// be seen at once: it then gets a coarse draft.
    /// </summary>
    public Raster? Get(VectorGraphic graphic, float scale, bool mustShow)
    {
        var step = (int)float.Ceiling(float.Log2(float.Max(scale, SmallestSide / SideOf(graphic))) * StepsPerDoubling - 0.01f);
        var raster = Painted(graphic, step, step + SpareSteps) ?? Order(graphic, step) ?? StandIn(graphic, step, mustShow);
        raster?.LastUsed = _painting;
        raster?.Upload(gpu);
        return raster;
    }

    /// <summary>Starts on the images that paintings have left to the background.</summary>
    public void StartOrders()
    {
        while (_ordered.TryDequeue(out var raster))
            background(raster.Paint);
    }

    public void EndPainting()
    {
        if (_pixels > BudgetPixels)
        {
            foreach (var (key, raster) in _rasters.OrderBy(entry => entry.Value.LastUsed).ToList())
            {
                if (_pixels <= BudgetPixels * 3 / 4 || raster.LastUsed == _painting)
                    break;
                _rasters.Remove(key);
                _pixels -= raster.Pixels;
                raster.Dispose();
            }
        }
        _painting++;
        _spent.Reset();
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
            raster.Dispose();
        _rasters.Clear();
    }

    private static float SideOf(Graphic graphic) => float.Max(graphic.Bounds.Size.X, graphic.Bounds.Size.Y);

    private Raster? Painted(VectorGraphic graphic, int fromStep, int toStep)
    {
        for (int step = fromStep, way = int.Sign(toStep - fromStep); step != toStep + way; step += way)
        {
            if (_rasters.GetValueOrDefault((graphic, step)) is { IsPainted: true } raster)
                return raster;
        }
        return null;
    }

    /// <summary>Has the image of a step made, and gives it if that took no waiting.</summary>
    private Raster? Order(VectorGraphic graphic, int step)
    {
        if (!_rasters.TryGetValue((graphic, step), out var raster))
        {
            raster = Add(graphic, step);
            if (HasTime && raster.Pixels <= MostPixelsInPlace)
                PaintInPlace(raster);
            else
                _ordered.Enqueue(raster);
        }
        raster.LastUsed = _painting;
        return raster.IsPainted ? raster : null;
    }

    // A fresh draft is preferred while the painting has time, a smaller image at hand once it has not, and a draft made
    // regardless only for what must be seen.
    private Raster? StandIn(VectorGraphic graphic, int step, bool mustShow)
    {
        Shortfalls++;
        var draft = step - DraftSteps;
        return Painted(graphic, step, step + DraftSteps)
            ?? Painted(graphic, step, draft)
            ?? (HasTime ? Draft(graphic, draft) : null)
            ?? Painted(graphic, draft, draft - 2 * DraftSteps)
            ?? (mustShow ? Draft(graphic, draft) : null);
    }

    private Raster? Draft(VectorGraphic graphic, int step) =>
        _rasters.ContainsKey((graphic, step)) ? null : PaintInPlace(Add(graphic, step));

    private Raster Add(VectorGraphic graphic, int step)
    {
        var raster = _rasters[(graphic, step)] = new Raster(graphic, float.Exp2(step / StepsPerDoubling));
        _pixels += raster.Pixels;
        return raster;
    }

    private Raster PaintInPlace(Raster raster)
    {
        _spent.Start();
        raster.Paint();
        _spent.Stop();
        return raster;
    }
}
