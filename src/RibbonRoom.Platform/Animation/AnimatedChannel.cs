/*
 * Blends one channel from the value it had when a motion was entered towards what the tracks give.
 * Animator calls Follow on entering a motion, then Apply as it animates.
 */
namespace RibbonRoom.Platform.Animation;

/// <summary>One channel of one object under an animator, with the tracks that drive it at present.</summary>
internal sealed class AnimatedChannel(string name, SceneObject target, Channel channel)
{
    private readonly float _rest = channel.Read(target);
    private float _before;
    private Track? _track;
    private Track? _groundTrack;

    /// <summary>
    /// A ground sets no track of its own, so it plays by groundTime and resumes in step.
    /// </summary>
    public void Follow(Motion motion, Motion? ground) =>
        (_before, _track, _groundTrack) = (channel.Read(target), motion.IsGround ? null : TrackOf(motion), TrackOf(ground));

    /// <summary>
    /// From 2 towards a key value of 6, weight 0.5 writes 4.
    /// </summary>
    public void Apply(float time, float groundTime, float weight) =>
        channel.Write(target, float.Lerp(_before, _track?.At(time) ?? _groundTrack?.At(groundTime) ?? _rest, weight));

    private Track? TrackOf(Motion? motion)
    {
        foreach (var track in motion?.Tracks ?? [])
        {
            if (track.Target == name && track.Channel == channel)
                return track;
        }
        return null;
    }
}
