namespace RibbonRoom.Platform.Animation;

/// <summary>One state of an animator: keyed tracks, the bool that starts it, and what follows it.</summary>
public sealed record Motion(string Name, params Track[] Tracks)
{
    /// <summary>The bool that starts this motion from any other; unless set, its name.</summary>
    public string StartedBy { get; init; } = Name;

    public bool Loops { get; init; }

    /// <summary>The motion that follows. Without one, a motion that does not loop holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>The seconds in which the pose before gives way to this motion.</summary>
    public float Blend { get; init; }

    public float Duration { get; } = Tracks.Select(track => track.Keys[^1].Time).DefaultIfEmpty().Max();
}
