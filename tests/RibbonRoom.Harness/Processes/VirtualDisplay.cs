using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace RibbonRoom.Harness;

/// <summary>An Xvfb display of its own, with its pixels and xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Side = 1400;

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
        Name = ":" + (_server.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {_server.WaitForExit().Errors}"));
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Select(argument => $"{argument}"), Name);
        return tool.WaitForExit().Output.Trim();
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
}
