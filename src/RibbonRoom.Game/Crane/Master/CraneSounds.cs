namespace RibbonRoom.Game.Crane;

/// <summary>The motor, whose pitch follows what the crane does, and the two jingles of a win.</summary>
public sealed class CraneSounds : Component
{
    /// <summary>A loop that plays all the time; at pitch 0 it is silent.</summary>
    public required AudioSource UFOaudioSource { get; init; }

    /// <summary>The jingle of a prize.</summary>
    public required AudioSource GETaudioSource { get; init; }

    /// <summary>The jingle of a dash item.</summary>
    public required AudioSource GET2audioSource { get; init; }

    public void UFOMoveSEON() => SetValue(0.8f);

    public void UFOSESlow() => SetValue(0.4f);

    public void UFOSEFast() => SetValue(1.2f);

    public void UFOSENormal() => SetValue(1);

    public void UFOSESlowing() => Owner.TweenValue(nameof(SetValue), UFOaudioSource.Pitch, 0);

    public void SetValue(float pitch) => UFOaudioSource.Pitch = pitch;

    public void SEStop() => UFOaudioSource.Silence();

    protected override void OnStart()
    {
        (UFOaudioSource.Loop, UFOaudioSource.Volume, UFOaudioSource.Pitch) = (true, 0.2f, 0);
        GETaudioSource.Volume = GET2audioSource.Volume = 0.7f;
        UFOaudioSource.Play();
    }
}
