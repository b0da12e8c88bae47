namespace RibbonRoom.Harness;

/// <summary>An audio output that notes what is played.</summary>
public sealed class FakeAudio : IAudioOutput
{
    public List<Voice> Played { get; } = [];

    /// <summary>How often a sound such as "SE/Tap" has been started.</summary>
    public int Count(string name) => Played.Count(voice => voice.Name == name);

    public IVoice Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        Played.Add(new Voice(clip.Name, loop));
        Played[^1].Adjust(volume, pitch);
        return Played[^1];
    }

    /// <summary>One clip that was started, as it is now.</summary>
    public sealed record Voice(string Name, bool Loops) : IVoice
    {
        public float Volume { get; private set; }
        public float Pitch { get; private set; }
        public bool IsStopped { get; private set; }

        public void Adjust(float volume, float pitch) => (Volume, Pitch) = (volume, pitch);

        public void Stop() => IsStopped = true;
    }
}
