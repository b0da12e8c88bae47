namespace RibbonRoom.Game.Frame;

/// <summary>Plays its object's sound on request.</summary>
public sealed class ButtonAudioPlayer : Component
{
    public void PlaySE_touch() => Owner.Get<AudioSource>().Play();
}
