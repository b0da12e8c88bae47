namespace RibbonRoom.Platform.Animation;

/// <summary>
/// A state machine of motions. A bool is taken or discarded in the step it was set, so it can fire again and never fires
/// late. A channel that the current motion does not key returns to where it stood at first. Disabled, the pose freezes.
/// </summary>
/// <param name="motions">The states.</param>
/// <param name="first">The state it starts in, also after a deactivation; without one it touches nothing until told to.</param>
public sealed class Animator(IReadOnlyList<Motion> motions, string? first = null) : Component
{
    [NotCopied]
    private AnimatedChannel[]? _channels;

    [NotCopied]
    private Motion? _current;

    private float _time;

    /// <summary>The name of the motion that is playing or held.</summary>
    public string? State => _current?.Name;

    /// <summary>Starts the motion that belongs to a bool, if there is one and the animator is running.</summary>
    public void SetBool(string name)
    {
        if (IsLive && motions.FirstOrDefault(motion => motion.StartedBy == name) is { } started)
            Enter(started);
    }

    public void PlayState(string name) => Enter(motions.First(motion => motion.Name == name));

    protected internal override void OnDeactivated() => _current = null;

    protected internal override void OnAnimate()
    {
        if (_current is null && first is not null)
            PlayState(first);
        if (_current is not { } motion || (!motion.Loops && _time > float.Max(motion.Duration, motion.Blend) + World.DeltaTime))
            return;

        var time = motion.Loops && motion.Duration > 0 ? _time % motion.Duration : _time;
        var weight = motion.Blend > 0 ? Ease.InOutSine.At(_time / motion.Blend) : 1;
        foreach (var channel in _channels!)
            channel.Apply(time, weight);
        if (!motion.Loops && _time >= motion.Duration && motion.Next is { } next)
            PlayState(next);
        _time += World.DeltaTime;
    }

    private void Enter(Motion motion)
    {
        _channels ??=
        [
            .. motions.SelectMany(each => each.Tracks).Select(track => (track.Target, track.Channel)).Distinct()
                .Select(keyed => new AnimatedChannel(keyed.Target, Resolve(keyed.Target), keyed.Channel)),
        ];
        foreach (var channel in _channels)
            channel.Follow(motion);
        (_current, _time) = (motion, 0);
    }

    private SceneObject Resolve(string name) =>
        name == "" ? Owner : Owner.Descendant(name) ?? throw new InvalidOperationException($"{Owner} has nothing named {name} to animate");

    private sealed class AnimatedChannel(string name, SceneObject target, Channel channel)
    {
        private readonly float _rest = channel.Read(target);
        private float _before;
        private Track? _track;

        public void Follow(Motion motion) =>
            (_before, _track) = (channel.Read(target), Array.Find(motion.Tracks, track => track.Target == name && track.Channel == channel));

        public void Apply(float time, float weight) => channel.Write(target, float.Lerp(_before, _track?.At(time) ?? _rest, weight));
    }
}
