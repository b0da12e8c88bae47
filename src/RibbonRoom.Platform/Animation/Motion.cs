namespace RibbonRoom.Platform.Animation;

/// <summary>One state of an animator: keyed tracks, the bool that starts it, and what follows it.</summary>
public sealed record Motion(string Name, params Track[] Tracks)
{
    /// <summary>The bool that starts this motion; unless set, its name.</summary>
    public string StartedBy { get; init; } = Name;

    /// <summary>The states in which that bool is taken; unless set, all.</summary>
    public IReadOnlyList<string>? From { get; init; }

    /// <summary>Whether every bool is discarded until this motion is over.</summary>
    public bool Insists { get; init; }

    public bool Loops { get; init; }

    /// <summary>A ground loops on beneath later motions, in the channels they leave alone, and follows them.</summary>
    public bool IsGround { get; init; }

    /// <summary>The motion that follows. Without one or a ground, a motion that does not loop holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>The seconds in which the pose before gives way to this motion.</summary>
    public float Blend { get; init; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<Cue> Cues { get; init; } = [];

    /// <summary>Unless set, the time of the last key.</summary>
    public float Duration { get; init; } = Tracks.Select(track => track.Keys[^1].Time).DefaultIfEmpty().Max();

    /// <summary>Where in the motion it is after playing for so long.</summary>
    internal float TimeAfter(double seconds) => (float)(Loops && Duration > 0 ? seconds % Duration : seconds);
}
