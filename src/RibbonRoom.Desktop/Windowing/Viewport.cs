namespace RibbonRoom.Desktop.Windowing;

/// <summary>Where the screen lies in a window: as large as fits, centred, upright or turned a quarter anticlockwise.</summary>
public readonly struct Viewport
{
    private readonly Matrix3x2 _screenToWindow;
    private readonly Matrix3x2 _windowToScreen;

    /// <summary>Fits the screen into a window of some size, whose y points down.</summary>
    public Viewport(Vector2 window, bool isSideways)
    {
        var room = isSideways ? new Vector2(window.Y, window.X) : window;
        var scale = float.Min(room.X / Screen.Width, room.Y / Screen.Height);
        PictureSize = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);

        // Whole pixels keep the picture's edges sharp.
        var margin = Vector2.Truncate((room - PictureSize) / 2);
        PictureToWindow = isSideways
            ? new Matrix3x2(0, -1, 1, 0, margin.Y, margin.X + PictureSize.X)
            : Matrix3x2.CreateTranslation(margin);

        var shrink = PictureSize / Screen.Size;
        _screenToWindow = new Matrix3x2(shrink.X, 0, 0, -shrink.Y, 0, PictureSize.Y) * PictureToWindow;
        Matrix3x2.Invert(_screenToWindow, out _windowToScreen);
    }

    /// <summary>The size at which the screen is painted, before it is turned.</summary>
    public Vector2 PictureSize { get; }

    public Matrix3x2 PictureToWindow { get; }

    /// <summary>The screen point under a point of the window. In the bars, it lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 window) => Vector2.Transform(window, _windowToScreen);

    public Vector2 ToWindow(Vector2 screen) => Vector2.Transform(screen, _screenToWindow);

    public Box ToWindow(Box screen) => screen.Transform(_screenToWindow);
}
