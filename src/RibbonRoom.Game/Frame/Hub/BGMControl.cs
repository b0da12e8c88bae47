namespace RibbonRoom.Game.Frame;

/// <summary>Steps the room's music on: the second tune loud, then silence, then the first tune soft.</summary>
public sealed class BGMControl : Component
{
    public const float Soft = 0.3f, Loud = 0.8f;

    private int _volume;

    /// <summary>The music tab, which sticks out while there is music.</summary>
    public required SceneObject MusicMute { get; init; }

    public required AudioClip BGM1 { get; init; }
    public required AudioClip BGM2 { get; init; }

    public void VolumeChange()
    {
        var source = Owner.Get<AudioSource>();
        source.Silence();
        (source.Volume, source.Clip) = _volume switch
        {
            0 => (Loud, BGM2),
            1 => (0, null),
            _ => (Soft, BGM1),
        };
        if (_volume != 0)
            MusicMute.Send(nameof(TabMove.Move));
        _volume = (_volume + 1) % 3;
        source.Play();
    }
}
