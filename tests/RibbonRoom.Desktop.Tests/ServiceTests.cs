/*
 * Checks the link filter, and compares the clip reader's output with the length in the Ogg Vorbis
 * header and with itself when looped. Samples drains the reader through a small buffer for both
 * passes.
 */
using NVorbis;
using RibbonRoom.Desktop.Services;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The parts of sound and links that need no device.</summary>
public sealed class ServiceTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("market://details?id=example", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_and_store_links_are_opened(string url, bool allowed) =>
        Assert.Equal(allowed, Links.Allowed(url) is not null);

    [Fact]
    public void A_loop_repeats_the_clip_sample_for_sample()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "assets", "sound", "SE", "Motor.ogg");
        using var header = new VorbisReader(file);
        var once = Samples(file, loop: false).ToList();

        // The header counts samples per channel, while the reader gives them interleaved, hence
        // the product.
        Assert.Equal(header.TotalSamples * header.Channels, once.Count);
        // The looping reader need not end by itself, so Take bounds it; three rounds cross the
        // seam twice.
        Assert.Equal([.. once, .. once, .. once], Samples(file, loop: true).Take(3 * once.Count));
    }

    private static IEnumerable<float> Samples(string file, bool loop)
    {
        using var reader = new ClipReader(file, loop);
        // A read may fill only part of the buffer, so just the first count values are passed on.
        var buffer = new float[1000];
        while (reader.Read(buffer) is > 0 and var count)
        {
            foreach (var sample in buffer[..count])
                yield return sample;
        }
    }
}
