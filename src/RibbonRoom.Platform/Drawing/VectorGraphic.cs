using SkiaSharp;
using Svg.Skia;

namespace RibbonRoom.Platform.Drawing;

/// <summary>A drawing made of paths, sharp at any size.</summary>
public sealed class VectorGraphic : Graphic
{
    internal VectorGraphic(SKPicture picture, Box bounds) : base(bounds) => Picture = picture;

    /// <summary>The paths in the graphic's own units, with y pointing up.</summary>
    internal SKPicture Picture { get; }

    /// <summary>Reads an SVG document whose point (0, 0) is the pivot and whose viewBox is the bounds.</summary>
    public static VectorGraphic FromSvg(string document)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new FormatException("The text is no SVG document");
        var view = svg.SourceDocument!.ViewBox;

        // The reader moves the viewBox's corner to the origin; moving it back restores the pivot.
        var toUnits = Matrix3x2.CreateTranslation(view.MinX, view.MinY) * Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);
        return new Sketch().Add(picture, new Box(Vector2.Zero, new(view.Width, view.Height)), toUnits).Finish();
    }

    internal override void Draw(Brush brush, Rgba tint, SKPath? within = null) => brush.Draw(this, tint, within);
}
