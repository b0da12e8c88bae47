namespace RibbonRoom.Platform.Audio;

/// <summary>Where sound goes.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip. A voice that does not loop ends by itself.</summary>
    IVoice Play(AudioClip clip, bool loop, float volume, float pitch);
}

/// <summary>One clip that is playing. After its end, setting or stopping it does nothing.</summary>
public interface IVoice
{
    /// <summary>Sets the gain, and the speed at which the clip plays. At pitch 0 it stands still.</summary>
    void Adjust(float volume, float pitch);

    void Stop();
}
