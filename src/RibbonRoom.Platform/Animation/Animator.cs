namespace RibbonRoom.Platform.Animation;

/// <summary>A state machine of motions.</summary>
/// <remarks>
/// A bool is taken or discarded in the step it was set, so it can fire again and never fires late. A channel that the current
/// motion does not key returns to where it stood at first. Disabled, the pose freezes.
/// </remarks>
/// <param name="motions">The states.</param>
/// <param name="first">The state it starts in, also after a deactivation; without one it touches nothing until told to.</param>
public sealed class Animator(IReadOnlyList<Motion> motions, string? first = null) : Component
{
    [NotCopied]
    private AnimatedChannel[]? _channels;

    [NotCopied]
    private Motion? _current;

    [NotCopied]
    private Motion? _ground;

    private float _time;
    private double _groundTime;
    private float _cuedUpTo;

    /// <summary>The name of the motion that is playing or held.</summary>
    public string? State => _current?.Name;

    /// <summary>Starts the motion that belongs to a bool, if there is one and the animator is running.</summary>
    public void SetBool(string name)
    {
        if (!IsLive || _current is { Insists: true })
            return;
        if (motions.FirstOrDefault(motion => motion.StartedBy == name && motion.From?.Contains(State) != false) is { } started)
        {
            Begin();
            Enter(started);
        }
    }

    public void PlayState(string name) => Enter(motions.First(motion => motion.Name == name));

    /// <summary>Leaves the current motion for the ground, if there is one, blending from wherever things stand now.</summary>
    public void ReturnToGround()
    {
        if (_ground is not null)
            Enter(_ground);
    }

    protected internal override void OnDeactivated() => _current = _ground = null;

    protected internal override void OnAnimate()
    {
        Begin();
        if (_current is not { } motion || (!motion.Loops && _time > float.Max(motion.Duration, motion.Blend) + World.DeltaTime))
            return;

        var (time, groundTime) = (motion.TimeAfter(_time), _ground?.TimeAfter(_groundTime) ?? 0);
        var weight = motion.Blend > 0 ? Ease.InOutSine.At(_time / motion.Blend) : 1;
        foreach (var channel in _channels!)
            channel.Apply(time, groundTime, weight);
        SendCues(motion, time);
        if (!motion.Loops && _time >= motion.Duration)
        {
            if (motion.Next is { } next)
                PlayState(next);
            else
                ReturnToGround();
        }
        _time += World.DeltaTime;
        _groundTime += World.DeltaTime;
    }

    private void Begin()
    {
        // Nothing can be found below an object that goes at the end of its first frame.
        if (_current is null && first is not null && !Owner.IsDoomed)
            PlayState(first);
    }

    private void Enter(Motion motion)
    {
        if (motion.IsGround && !ReferenceEquals(motion, _ground))
            (_ground, _groundTime) = (motion, 0);
        foreach (var channel in _channels ??= FindChannels())
            channel.Follow(motion, _ground);
        (_current, _time, _cuedUpTo) = (motion, 0, -1);
    }

    private void SendCues(Motion motion, float time)
    {
        var since = time < _cuedUpTo ? -1 : _cuedUpTo;
        _cuedUpTo = time;
        for (var index = 0; index < motion.Cues.Count; index++)
        {
            if (motion.Cues[index] is var cue && cue.Time > since && cue.Time <= time)
                Owner.Send(cue.Message, cue.Argument);
        }
    }

    private AnimatedChannel[] FindChannels() =>
    [
        .. motions.SelectMany(each => each.Tracks).Select(track => (track.Target, track.Channel)).Distinct()
            .Select(keyed => new AnimatedChannel(keyed.Target, Resolve(keyed.Target), keyed.Channel)),
    ];

    private SceneObject Resolve(string name) => name == ""
        ? Owner
        : Owner.Descendant(name) ?? throw new InvalidOperationException($"{Owner} has nothing named {name} to animate");
}
