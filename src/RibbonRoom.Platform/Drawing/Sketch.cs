using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Makes a vector graphic from simple shapes and other graphics, back to front.</summary>
public sealed class Sketch
{
    private readonly List<Action<SKCanvas>> _strokes = [];
    private Box _bounds;

    /// <summary>Fills a rectangle. A radius of half the shorter side or more makes a pill or a circle.</summary>
    public Sketch Fill(Box area, Rgba color, float radius = 0) => Shape(area, color, radius, 0);

    public Sketch Outline(Box area, Rgba color, float width, float radius = 0) => Shape(area, color, radius, width);

    /// <summary>Draws a graphic with its pivot at a point. A missing graphic adds nothing.</summary>
    public Sketch Add(VectorGraphic? graphic, Vector2 at = default, float scale = 1, Rgba? tint = null) =>
        Add(graphic, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(at), tint);

    public Sketch Add(VectorGraphic? graphic, Matrix3x2 placement, Rgba? tint = null) =>
        graphic is null ? this : Add(graphic.Picture, graphic.Bounds, placement, tint);

    /// <summary>Draws a graphic as large as fits, centred in an area.</summary>
    public Sketch Fit(VectorGraphic? graphic, Box area, Rgba? tint = null)
    {
        if (graphic is null)
            return this;
        var room = area.Size / graphic.Bounds.Size;
        var scale = float.Min(room.X, room.Y);
        return Add(graphic, area.Centre - graphic.Bounds.Centre * scale, scale, tint);
    }

    /// <summary>The finished graphic, cropped to a rounded rectangle if one is given.</summary>
    public VectorGraphic Finish(Box? crop = null, float radius = 0)
    {
        var bounds = crop ?? _bounds;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds.ToSkia());
        if (crop is not null)
        {
            using var shape = new SKRoundRect(bounds.ToSkia(), radius);
            canvas.ClipRoundRect(shape, antialias: true);
        }
        _strokes.ForEach(stroke => stroke(canvas));
        return new VectorGraphic(recorder.EndRecording(), bounds);
    }

    internal Sketch Add(SKPicture picture, Box bounds, Matrix3x2 placement, Rgba? tint = null) => Stroke(bounds.Transform(placement), canvas =>
    {
        using var filter = tint?.ToFilter();
        using var paint = tint is { } color ? new SKPaint { ColorFilter = filter, ColorF = color.ToSkia() } : null;
        canvas.DrawPicture(picture, placement.ToSkia(), paint);
    });

    private Sketch Shape(Box area, Rgba color, float radius, float outline) => Stroke(area.Grow(outline / 2), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = color.ToSkia(), IsStroke = outline > 0, StrokeWidth = outline };
        canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
    });

    private Sketch Stroke(Box bounds, Action<SKCanvas> stroke)
    {
        _bounds = _bounds.Union(bounds);
        _strokes.Add(stroke);
        return this;
    }
}
