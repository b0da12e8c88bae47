using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>A vector graphic as an image, at a number of pixels to the unit. It is empty until it has been painted.</summary>
internal sealed class Raster : IDisposable
{
    private readonly VectorGraphic _graphic;
    private readonly Matrix3x2 _toPixels;
    private readonly SKSizeI _size;
    private volatile SKImage? _image;
    private bool _isUploaded;

    public Raster(VectorGraphic graphic, float scale)
    {
        // A clear pixel all round lets the edges of a turned image fade out.
        var corner = Vector2.Round(graphic.Bounds.Min * scale, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var size = Vector2.Round(graphic.Bounds.Max * scale, MidpointRounding.ToPositiveInfinity) + Vector2.One - corner;
        (_graphic, _size) = (graphic, new((int)size.X, (int)size.Y));
        _toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(-corner);
        Area = new Box(corner / scale, (corner + size) / scale).ToSkia();
    }

    /// <summary>What the image covers, in the graphic's units.</summary>
    public SKRect Area { get; }

    public long Pixels => (long)_size.Width * _size.Height;
    public bool IsPainted => _image is not null;
    public SKImage Image => _image!;

    /// <summary>The number of the last painting that wanted it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Paints the image on the CPU. Any thread may do that.</summary>
    public void Paint()
    {
        using var surface = SKSurface.Create(Film.Format(_size));
        surface.Canvas.DrawPicture(_graphic.Picture, _toPixels.ToSkia());
        _image = surface.Snapshot();
    }

    /// <summary>Moves the painted image to the GPU, unless it is there already.</summary>
    public void Upload(GRContext? gpu)
    {
        if (!_isUploaded && gpu is not null && Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            Image.Dispose();
            _image = texture;
        }
        _isUploaded = true;
    }

    public void Dispose() => _image?.Dispose();
}
