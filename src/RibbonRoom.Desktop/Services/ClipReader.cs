using NVorbis;

namespace RibbonRoom.Desktop.Services;

/// <summary>Decodes an Ogg Vorbis file piece by piece. In a loop, its first sample follows its last.</summary>
public sealed class ClipReader(string file, bool loop) : IDisposable
{
    private VorbisReader _reader = new(file);

    public int Channels => _reader.Channels;
    public int SampleRate => _reader.SampleRate;

    /// <summary>Reads interleaved samples and says how many; none means that the clip is over.</summary>
    public int Read(float[] samples)
    {
        var count = _reader.ReadSamples(samples, 0, samples.Length);
        if (count > 0 || !loop)
            return count;

        // Unlike a seek, a fresh reader is sure to begin at the very first sample.
        _reader.Dispose();
        _reader = new VorbisReader(file);
        return _reader.ReadSamples(samples, 0, samples.Length);
    }

    public void Dispose() => _reader.Dispose();
}
