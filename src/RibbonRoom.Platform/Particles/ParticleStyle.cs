namespace RibbonRoom.Platform.Particles;

/// <summary>How an emitter's particles look and move, in the emitter's units, seconds and degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>The resource paths of the graphics; each particle takes one of them, and one of the colours.</summary>
    public required IReadOnlyList<string> Graphics { get; init; }

    public IReadOnlyList<Rgba> Colors { get; init; } = [Rgba.White];

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds that have already passed when it starts to play, so that weather fills the sky at once.</summary>
    public float HeadStart { get; init; }

    /// <summary>Where particles are born.</summary>
    public Box Source { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Direction { get; init; } = new(0, 360);
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side as it goes.</summary>
    public float Sway { get; init; }

    /// <summary>The size at the end of its life, as a share of the size at birth.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>The share of its life at whose end it has faded out.</summary>
    public float Fade { get; init; } = 0.3f;
}
