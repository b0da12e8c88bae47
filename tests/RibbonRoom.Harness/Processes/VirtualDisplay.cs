using System.Buffers.Binary;
using SkiaSharp;

namespace RibbonRoom.Harness;

/// <summary>An Xvfb display of its own, with its pixels and xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Side = 1400;

    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;

    public VirtualDisplay()
    {
        _server = new(
            "Xvfb",
            [
                "-displayfd", "1", "-screen", "0", $"{Side}x{Side}x24", "-fbdir", _folder.Path,
                "-nolisten", "tcp", "-noreset", "-nocursor",
            ]);
        Name = ":" + (_server.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {_server.WaitForExit().Errors}"));
    }

    public string Name { get; }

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
        var pixels = dump.AsSpan()[^(rowBytes * Side)..];
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        using var image =
            SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Opaque), pixels, rowBytes);
        return SKBitmap.FromImage(image);
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
