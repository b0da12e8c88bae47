/*
 * Plays one clip by decoding it into an SDL stream a little ahead of the device. Adjust and Stop
 * only set volatile fields and wake the feeding thread. That thread alone calls Feed, until it
 * returns false, and then Dispose, so the reader and the stream need no lock.
 */
namespace RibbonRoom.Desktop.Services;

/// <summary>One clip on its own SDL stream. The game only states its wishes; the feeding thread carries them out.</summary>
internal sealed unsafe class Voice(AudioClip clip, bool loop, Action changed) : IVoice, IDisposable
{
    private const float SecondsAhead = 0.4f;
    private const float SlowestPitch = 0.01f;
    private const float FastestPitch = 100;

    private volatile float _volume;
    private volatile float _pitch;
    private volatile bool _isStopped;
    private ClipReader? _reader;
    private SDL_AudioStream* _stream;
    private bool _isDecoded;

    public AudioClip Clip => clip;

    public void Adjust(float volume, float pitch)
    {
        (_volume, _pitch) = (volume, pitch);
        changed();
    }

    public void Stop()
    {
        _isStopped = true;
        changed();
    }

    /// <summary>Keeps the stream ahead of the device, and says whether the voice goes on.</summary>
    public bool Feed(SDL_AudioDeviceID device, float[] buffer)
    {
        if (_isStopped)
            return false;
        // Opening here keeps file access off the game's thread, and a voice stopped before its
        // first feeding opens nothing.
        _reader ??= Open();
        var (moves, pitch) = (_pitch >= SlowestPitch, float.Min(_pitch, FastestPitch));
        if (!moves)
        {
            // Too low a pitch pauses the voice: unbound, the stream keeps its queued samples, and
            // a later feeding binds it again.
            SDL_UnbindAudioStream(_stream);
            return true;
        }
        SDL_SetAudioStreamGain(_stream, _volume > 0 ? _volume : 0);
        SDL_SetAudioStreamFrequencyRatio(_stream, pitch);
        Decode(_reader, buffer, SecondsAhead * pitch);
        if (SDL_GetAudioStreamDevice(_stream) == 0)
            SDL_BindAudioStream(device, _stream);
        // After the last sample is decoded, the voice lives on until the device has drained the
        // stream.
        return !_isDecoded || SDL_GetAudioStreamAvailable(_stream) > 0;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _reader?.Dispose();
    }

    private ClipReader Open()
    {
        var reader = new ClipReader(clip.File, loop);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = reader.Channels, freq = reader.SampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);
        return reader;
    }

    private void Decode(ClipReader reader, float[] buffer, float seconds)
    {
        // A higher pitch uses up samples faster: at pitch 2, stereo at 48000 Hz needs 0.8 × 48000
        // × 2 × 4 = 307200 bytes. A lower pitch still gets 0.4 seconds.
        var wanted = float.Max(seconds, SecondsAhead) * reader.SampleRate * reader.Channels * sizeof(float);
        while (!_isDecoded && SDL_GetAudioStreamQueued(_stream) < wanted)
        {
            var count = reader.Read(buffer);
            fixed (float* samples = buffer)
                _isDecoded = count == 0 || !SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float));
            // Unflushed, the stream could hold back its last samples while it waits for more to
            // resample with.
            if (_isDecoded)
                SDL_FlushAudioStream(_stream);
        }
    }
}
