using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Packs pixels as a PNG file, in bands that the cores share between them. Skia's encoder uses only one.</summary>
/// <remarks>A photo is the first use of the loops here, so they are optimised at once rather than when found hot.</remarks>
internal static class PngWriter
{
    private const int BandHeight = 128;
    private const byte BitsPerChannel = 8, Rgb = 2, RgbAndAlpha = 6, DifferenceFromAbove = 2;

    private static readonly ZLibCompressionOptions Quick = new() { CompressionLevel = 2 };

    private static readonly uint[] CrcSteps =
    [
        .. Enumerable.Range(0, 256).Select(value =>
            Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc >> 1) ^ ((crc & 1) * 0xEDB88320))),
    ];

    private static ReadOnlySpan<byte> StreamHeader => [0x78, 0x01];
    private static ReadOnlySpan<byte> EmptyLastBlock => [0x03, 0x00];

    public static byte[] Write(SKImage image, bool withAlpha)
    {
        var channels = withAlpha ? 4 : 3;
        var lines = new byte[(image.Height + BandHeight - 1) / BandHeight][];
        var chunks = new byte[lines.Length][];
        Parallel.For(0, lines.Length, band =>
        {
            lines[band] = Filter(image, band * BandHeight, channels);
            chunks[band] = Chunk("IDAT"u8, Deflate(lines[band]));
        });

        byte[] size = [.. BigEndian((uint)image.Width), .. BigEndian((uint)image.Height)];
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        file.Write(Chunk("IHDR"u8, [.. size, BitsPerChannel, withAlpha ? RgbAndAlpha : Rgb, 0, 0, 0]));
        file.Write(Chunk("IDAT"u8, StreamHeader));
        Array.ForEach(chunks, chunk => file.Write(chunk));
        file.Write(Chunk("IDAT"u8, [.. EmptyLastBlock, .. BigEndian(Adler32(lines))]));
        file.Write(Chunk("IEND"u8, []));
        return file.ToArray();
    }

    /// <summary>The lines of one band, each as its difference from the line above.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Filter(SKImage image, int top, int channels)
    {
        var (height, stride) = (int.Min(BandHeight, image.Height - top), 4 * image.Width);
        using var bitmap = new SKBitmap(image.Width, height + 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);

        // Above the first band there is nothing to read, and that line stays clear.
        bitmap.Erase(SKColors.Empty);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), stride, 0, top - 1);
        var pixels = bitmap.GetPixelSpan();
        var lines = new byte[height * (1 + channels * image.Width)];
        for (int from = stride, to = 0; from < pixels.Length;)
        {
            lines[to++] = DifferenceFromAbove;
            for (var end = from + stride; from < end; from += 4)
            {
                for (var channel = from; channel < from + channels; channel++)
                    lines[to++] = (byte)(pixels[channel] - pixels[channel - stride]);
            }
        }
        return lines;
    }

    /// <summary>Blocks that are flushed but not closed, so that those of the next band can follow them.</summary>
    private static byte[] Deflate(byte[] lines)
    {
        using var blocks = new MemoryStream();
        using var packer = new DeflateStream(blocks, Quick);
        packer.Write(lines);
        packer.Flush();
        return blocks.ToArray();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Chunk(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        byte[] body = [.. type, .. data];
        var (crc, steps) = (uint.MaxValue, CrcSteps);
        foreach (var each in body)
            crc = steps[(byte)(crc ^ each)] ^ (crc >> 8);
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(~crc)];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Adler32(byte[][] bands)
    {
        const ulong Modulus = 65521;
        var (low, high) = (1UL, 0UL);
        foreach (var band in bands)
        {
            foreach (var each in band)
                high += low += each;
            (low, high) = (low % Modulus, high % Modulus);
        }
        return (uint)((high << 16) | low);
    }

    private static byte[] BigEndian(uint number)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, number);
        return bytes;
    }
}
