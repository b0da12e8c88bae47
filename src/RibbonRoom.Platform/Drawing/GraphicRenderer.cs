using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Draws one graphic, of paths or of pixels, whole or filled up to an amount.</summary>
public sealed class GraphicRenderer : Renderer
{
    private Graphic? _graphic;
    private string? _path;
    private string? _awaitedPath;

    public GraphicRenderer(Graphic? graphic = null) => _graphic = graphic;

    /// <summary>Shows the resource at a path, fetched when the scene loads.</summary>
    public GraphicRenderer(string path) => _path = path;

    public Graphic? Graphic
    {
        get
        {
            if (_path is not null && Owner.Scene is not null)
                OnPreload(World.Resources);
            return _graphic;
        }
        set => (_graphic, _path) = (value, null);
    }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Whether the fill sweeps clockwise from the top, rather than from left to right.</summary>
    public bool FillsRadially { get; init; }

    public override Box Bounds => Graphic?.Bounds ?? default;

    /// <summary>Loads a graphic in the background and shows it when it arrives, whatever was shown in between.</summary>
    public void ShowWhenLoaded(string path)
    {
        var request = LoadInBackground<Graphic>(path);
        _awaitedPath = path;
        Run(Wait.Then(request.Done, () => (Graphic, _awaitedPath) = (request.Asset, null)));
    }

    internal override void Draw(Brush brush, Rgba tint)
    {
        if (FillAmount <= 0 || Graphic is not { } graphic)
            return;
        SKPath? within = null;
        if (FillAmount < 1 && FillsRadially)
            within = brush.RadialFill(Bounds, FillAmount);
        else if (FillAmount < 1)
            brush.ClipToFill(Bounds, FillAmount);
        graphic.Draw(brush, tint, within);
    }

    // Going to sleep ends the wait for a background load, so that graphic is fetched when it is next needed.
    protected internal override void OnDeactivated() => (_path, _awaitedPath) = (_awaitedPath ?? _path, null);

    protected internal override void OnPreload(ResourceStore resources)
    {
        if (_path is not null && resources.Load<Graphic>(_path) is { } loaded)
            Graphic = loaded;
    }
}
