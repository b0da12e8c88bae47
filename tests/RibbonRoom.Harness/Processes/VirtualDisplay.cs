using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace RibbonRoom.Harness;

/// <summary>An Xvfb display of its own, with its pixels and xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Side = 1400;
    private const string Xlib = "libX11.so.6";

    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;

    public VirtualDisplay(int width = Side, int height = Side)
    {
        Size = new(width, height);
        _server = new(
            "Xvfb",
            [
                "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.Path,
                "-nolisten", "tcp", "-noreset", "-nocursor",
            ]);
        try
        {
            Name = ":" + (_server.ReadLine()
                ?? throw new InvalidOperationException($"Xvfb did not start: {_server.WaitForExit().Errors}"));
        }
        catch
        {
            _server.Dispose();
            _folder.Dispose();
            throw;
        }
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Select(argument => $"{argument}"), Name);
        return tool.WaitForExit().Output.Trim();
    }

    /// <summary>
    /// Asks a window to close as a window manager does when its close button is pressed: with a WM_DELETE_WINDOW
    /// message, which a window that follows that protocol takes as a request and not as an order.
    /// </summary>
    public void AskToClose(string window)
    {
        var connection = XOpenDisplay(Name);
        if (connection == 0)
            throw new InvalidOperationException($"The display {Name} could not be opened");
        try
        {
            var message = new ClientMessage
            {
                Type = ClientMessage.TypeNumber,
                Window = nint.Parse(window),
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            if (XSendEvent(connection, message.Window, false, 0, ref message) == 0)
                throw new InvalidOperationException($"The display {Name} did not take the message to close {window}");
            XSync(connection, false);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>
    /// The top-level windows of a name, by their numbers in xdotool's form. Unlike xdotool's search, this finds windows that
    /// name themselves in UTF-8 alone, such as a box of SDL's own.
    /// </summary>
    public List<string> WindowsNamed(string name)
    {
        var connection = XOpenDisplay(Name);
        if (connection == 0)
            throw new InvalidOperationException($"The display {Name} could not be opened");
        try
        {
            List<string> found = [];
            if (XQueryTree(connection, XDefaultRootWindow(connection), out _, out _, out var children, out var count) == 0)
                return found;
            for (var index = 0; index < count; index++)
            {
                var child = Marshal.ReadIntPtr(children, index * nint.Size);
                if (XGetWMName(connection, child, out var title) != 0 && title.Value != 0)
                {
                    if (Marshal.PtrToStringUTF8(title.Value, (int)title.Length) == name)
                        found.Add($"{child}");
                    XFree(title.Value);
                }
            }
            if (children != 0)
                XFree(children);
            return found;
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    public SKBitmap Capture()
    {
        // The server keeps its screen as an XWD file, which ends with the pixels and gives the length of a row at byte 48.
        var dump = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
        var rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));
        var (width, height) = ((int)Size.X, (int)Size.Y);
        var pixels = dump.AsSpan()[^(rowBytes * height)..];
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        using var image =
            SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque), pixels, rowBytes);
        return SKBitmap.FromImage(image);
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        _server.Signal(PosixSignal.SIGTERM);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    [DllImport(Xlib, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(
        nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint eventMask, ref ClientMessage message);

    [DllImport(Xlib)]
    private static extern int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [DllImport(Xlib)]
    private static extern int XGetWMName(nint display, nint window, out TextProperty name);

    [DllImport(Xlib)]
    private static extern int XFree(nint data);

    /// <summary>A text as X keeps it in a property: its bytes, their encoding, their size in bits and their number.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TextProperty
    {
        public nint Value;
        public nint Encoding;
        public int Format;
        public nuint Length;
    }

    /// <summary>An X event of the kind that a client sends to another, laid out as on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage
    {
        public const int TypeNumber = 33;

        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nint Data0;
    }
}
