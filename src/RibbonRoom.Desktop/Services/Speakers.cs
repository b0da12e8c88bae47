using System.Collections.Concurrent;

namespace RibbonRoom.Desktop.Services;

/// <summary>The default audio device, fed by a thread that decodes. Until it is open, or without one, it is silent.</summary>
public sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private static readonly TimeSpan FeedingInterval = TimeSpan.FromMilliseconds(50);

    private readonly ConcurrentQueue<Voice> _started = [];
    private readonly AutoResetEvent _changed = new(false);
    private Thread? _feeder;
    private volatile bool _isClosed;

    /// <summary>Opens the device on the main thread. The result must be disposed before the window is.</summary>
    public IDisposable Open(ILogger log)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device == 0)
        {
            log.LogInformation("There is no audio device, so the game is silent ({Reason})", SDL_GetError());
            return this;
        }
        _feeder = new Thread(() => FeedUntilClosed(device, log)) { Name = "Audio feeder", IsBackground = true };
        _feeder.Start();
        return this;
    }

    public IVoice Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        var voice = new Voice(clip, loop, Wake);
        voice.Adjust(volume, pitch);
        if (_feeder is not null)
            _started.Enqueue(voice);
        Wake();
        return voice;
    }

    public void Dispose()
    {
        _isClosed = true;
        Wake();
        _feeder?.Join();
    }

    // On the feeding thread an exception would end the game, so a voice that fails is dropped.
    private static bool Feed(Voice voice, SDL_AudioDeviceID device, float[] buffer, ILogger log)
    {
        try
        {
            return voice.Feed(device, buffer);
        }
        catch (Exception exception)
        {
            log.TryLogError("The sound {Name} could not be played: {Reason}", voice.Clip.Name, exception.Message);
            return false;
        }
    }

    private void Wake() => _changed.Set();

    private void FeedUntilClosed(SDL_AudioDeviceID device, ILogger log)
    {
        var (voices, buffer) = (new List<Voice>(), new float[4096]);
        while (!_isClosed)
        {
            while (_started.TryDequeue(out var started))
                voices.Add(started);
            for (var index = voices.Count - 1; index >= 0; index--)
            {
                if (Feed(voices[index], device, buffer, log))
                    continue;
                voices[index].Dispose();
                voices.RemoveAt(index);
            }
            _changed.WaitOne(voices.Count > 0 ? FeedingInterval : Timeout.InfiniteTimeSpan);
        }
        voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
    }
}
