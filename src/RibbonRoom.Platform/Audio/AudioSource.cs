namespace RibbonRoom.Platform.Audio;

/// <summary>Plays one clip at a time. A loop ends with its object; a short sound rings out.</summary>
/// <param name="path">The resource path of the clip it starts with.</param>
public sealed class AudioSource(string? path = null) : Component
{
    private string? _path = path;

    [NotCopied]
    private IVoice? _voice;

    public AudioClip? Clip
    {
        get => _path is null ? field : Load<AudioClip>(_path);
        set => (field, _path) = (value, null);
    }

    public bool Loop { get; set; }
    public bool PlaysOnStart { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Adjust(Volume, Pitch);
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            _voice?.Adjust(Volume, Pitch);
        }
    } = 1;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Silence();
        if (Clip is { } clip)
            _voice = World.Audio.Play(clip, Loop, Volume, Pitch);
    }

    public void Silence()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected internal override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }

    protected internal override void OnDeactivated()
    {
        if (Loop)
            Silence();
    }
}
