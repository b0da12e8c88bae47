using SkiaSharp;

namespace RibbonRoom.Desktop.Windowing;

/// <summary>The one native window, with a Skia canvas on OpenGL. It belongs to the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Ribbon Room";
    public const int SmallestSide = 90;

    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    // Left alone, Skia keeps 256 MB of disposed textures for reuse, though ours are hardly ever of the same size twice.
    private const long SpareGpuBytes = 24 << 20;

    private readonly SDL_GLContextState* _context;
    private readonly WindowOpening _opening;
    private readonly GRGlInterface _functions;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private bool? _verticalSync;

    /// <summary>
    /// Opens a window of a size in points or, given none, the tallest that suits the display; in either case no larger
    /// than fits on the display.
    /// </summary>
    public GlWindow(Vector2? points)
    {
        NativeHeap.KeepSmall();
        Video.Start();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _opening = WindowShape.AtOpening(points);
        var (size, corner) = (_opening.Size, _opening.Corner);

        // Placed before it is shown, the window never appears where it does not fit.
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null)
            throw NoOpenGl(SDL_GetError());
        SDL_SetWindowPosition(Handle, (int)corner.X, (int)corner.Y);
        SDL_ShowWindow(Handle);
        if ((_context = SDL_GL_CreateContext(Handle)) is null)
            throw NoOpenGl(SDL_GetError());
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);

        // GLX hands out an address for any name, and Skia would call the EGL functions that it seems to have. Skia draws
        // without them on EGL too, which SDL uses under Wayland.
        _functions = GRGlInterface
            .Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw NoOpenGl("its version is too old");
        Gpu = GRContext.CreateGl(_functions) ?? throw NoOpenGl("its driver is not supported");
        Gpu.SetResourceCacheLimit(SpareGpuBytes);
    }

    public GRContext Gpu { get; }

    /// <summary>The size in the units of pointer positions, which on some systems are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(int.Max(width, 1), int.Max(height, 1));
        }
    }

    public bool CanBeSeen =>
        !Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public bool VerticalSync
    {
        get => _verticalSync == true;
        set
        {
            if (_verticalSync != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            _verticalSync = value;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Logs that the size asked for did not fit on the display, if it did not.</summary>
    public void ReportOpening(ILogger log) => _opening.Report(log);

    /// <summary>The canvas of the next frame, in pixels.</summary>
    public SKCanvas BeginFrame()
    {
        var size = PixelSize;
        if (_target is null || _target.Width != size.X || _target.Height != size.Y)
        {
            DropSurface();
            _target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(Gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface!.Canvas;
    }

    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        DropSurface();

        // Abandoning frees what images still hold on the GPU, so their finalizers never call OpenGL.
        Gpu.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Whether the window is in any of some states.</summary>
    internal bool Is(SDL_WindowFlags states) => (SDL_GetWindowFlags(Handle) & states) != 0;

    private static LaunchException NoOpenGl(string? reason) =>
        new($"The game needs OpenGL, which this display does not offer ({reason}).");

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
