/*
 * Simulates short-lived particles held in one list. Play emits the burst and runs OnUpdate ahead
 * for the head start; after that each OnUpdate emits what is due, moves and ages the particles,
 * rebuilds the bounds and drops the dead. Draw changes none of this state: it derives sway,
 * rotation, scale and fade from each particle's age.
 */
using System.Runtime.InteropServices;

namespace RibbonRoom.Platform.Particles;

/// <summary>Emits, moves and draws particles in its object's frame.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private readonly List<Particle> _particles = [];
    private Box _bounds;
    /// <summary>
    /// Particles owed but not yet emitted; between updates only a fraction below one remains.
    /// </summary>
    private float _due;

    public bool PlaysOnStart { get; init; }
    public bool IsPlaying { get; private set; }
    public int Count => _particles.Count;

    public override Box Bounds => _bounds;

    public void Play()
    {
        IsPlaying = true;
        Emit(style.Burst);
        for (var time = 0f; time < style.HeadStart; time += World.DeltaTime)
            OnUpdate();
    }

    /// <summary>Ends the emitting. The particles in the air live on.</summary>
    public void StopEmitting() => IsPlaying = false;

    public void Emit(int count)
    {
        var random = World.Random;
        for (; count > 0; count--)
        {
            // SinCosPi counts in half turns, so 90 degrees becomes 0.5 and points along positive
            // y.
            var (sine, cosine) = float.SinCosPi(style.Direction.Draw(random) / 180);
            _particles.Add(new Particle
            {
                Graphic = Load<Graphic>(random.Pick(style.Graphics)),
                Color = random.Pick(style.Colors),
                Position = style.Source.Min + style.Source.Size * new Vector2(random.NextSingle(), random.NextSingle()),
                Velocity = new Vector2(cosine, sine) * style.Speed.Draw(random),
                Life = style.Life.Draw(random),
                Size = style.Size.Draw(random),
                Angle = style.Angle.Draw(random),
                Spin = style.Spin.Draw(random),
                Phase = random.Between(0, 2),
            });
        }
    }

    internal override void Draw(Brush brush, Rgba tint)
    {
        foreach (var particle in _particles)
        {
            var lived = particle.Age / particle.Life;
            // With Fade at 0.3, alpha stays 1 until 70% of the life has passed and is 0.5 at 85%.
            var alpha = style.Fade > 0 ? float.Min(1, (1 - lived) / style.Fade) : 1;
            brush.Canvas.Save();
            brush.Canvas.Translate(
                particle.Position.X + style.Sway * float.SinPi(particle.Phase + particle.Age * 0.6f), particle.Position.Y);
            brush.Canvas.RotateDegrees(particle.Angle + particle.Spin * particle.Age);
            brush.Canvas.Scale(particle.Size * float.Lerp(1, style.EndSize, lived));
            particle.Graphic?.Draw(brush, particle.Color * tint * Rgba.White.WithAlpha(alpha));
            brush.Canvas.Restore();
        }
    }

    protected internal override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }

    protected internal override void OnDeactivated() => _particles.Clear();

    protected internal override void OnUpdate()
    {
        _due += IsPlaying ? style.Rate * World.DeltaTime : 0;
        // Emitting comes before the span below is taken, as the list must not grow or shrink while
        // it is in use; removal waits until after the loop for the same reason.
        Emit((int)_due);
        _due %= 1;
        _bounds = default;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Drag grows with velocity, so gravity 10 with drag 2 settles at speed 5.
            particle.Velocity += (style.Gravity - particle.Velocity * style.Drag) * World.DeltaTime;
            particle.Position += particle.Velocity * World.DeltaTime;
            particle.Age += World.DeltaTime;
            // Sway widens the box because Draw adds it to a position that does not include it.
            _bounds = _bounds.Union(Box.Around(particle.Position, new(2 * (particle.Size + style.Sway))));
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private record struct Particle(
        Graphic? Graphic, Rgba Color, Vector2 Position, Vector2 Velocity,
        float Life, float Size, float Angle, float Spin, float Phase, float Age);
}
