using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Packs pixels as a PNG file with the runtime's compressor, which is quicker than Skia's.</summary>
internal static class PngWriter
{
    private const byte BitsPerChannel = 8, Rgb = 2, RgbAndAlpha = 6, DifferenceFromAbove = 2;

    private static readonly ZLibCompressionOptions Quick = new() { CompressionLevel = 2 };

    private static readonly uint[] CrcSteps =
    [
        .. Enumerable.Range(0, 256).Select(value =>
            Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc >> 1) ^ ((crc & 1) * 0xEDB88320))),
    ];

    public static byte[] Write(SKImage image, bool withAlpha)
    {
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        byte[] header = [.. BigEndian(image.Width), .. BigEndian(image.Height), BitsPerChannel, withAlpha ? RgbAndAlpha : Rgb];
        WriteChunk(file, [.. "IHDR"u8, .. header, 0, 0, 0]);
        WriteChunk(file, PackRows(image, withAlpha));
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    private static ArraySegment<byte> PackRows(SKImage image, bool withAlpha)
    {
        var chunk = new MemoryStream();
        chunk.Write("IDAT"u8);
        using var row = new SKBitmap(image.Width, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var channels = withAlpha ? 4 : 3;
        var (above, line) = (new byte[4 * image.Width], new byte[1 + channels * image.Width]);
        line[0] = DifferenceFromAbove;
        using (var packer = new ZLibStream(chunk, Quick, leaveOpen: true))
        {
            for (var y = 0; y < image.Height; y++)
            {
                image.ReadPixels(row.Info, row.GetPixels(), row.RowBytes, 0, y);
                Subtract(row.GetPixelSpan(), above, line.AsSpan(1), channels);
                row.GetPixelSpan().CopyTo(above);
                packer.Write(line);
            }
        }
        return new(chunk.GetBuffer(), 0, (int)chunk.Length);
    }

    // A photo is this method's first use, so there is no time for the compiler to find out that it is hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Subtract(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, Span<byte> line, int channels)
    {
        for (int from = 0, to = 0; from < row.Length; from += 4, to += channels)
        {
            for (var channel = 0; channel < channels; channel++)
                line[to + channel] = (byte)(row[from + channel] - above[from + channel]);
        }
    }

    /// <summary>Writes a chunk, given as its four-letter type followed by its data.</summary>
    private static void WriteChunk(Stream file, ReadOnlySpan<byte> chunk)
    {
        var crc = uint.MaxValue;
        foreach (var each in chunk)
            crc = CrcSteps[(byte)(crc ^ each)] ^ (crc >> 8);
        file.Write(BigEndian(chunk.Length - 4));
        file.Write(chunk);
        file.Write(BigEndian((int)~crc));
    }

    private static byte[] BigEndian(int number)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, number);
        return bytes;
    }
}
