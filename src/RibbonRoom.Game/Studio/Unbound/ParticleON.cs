namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>A switch for the fireworks alone, which leaves the weather as it is.</summary>
public sealed class ParticleON(IReadOnlyList<SceneObject> fireFlowers) : Tab
{
    public bool ON { get; set; }

    public void Particlechange()
    {
        Tint(ON = !ON);
        Owner.SlideTo(new(ON ? -2 : 0, Owner.Position.Y), SlideSeconds);
        foreach (var master in fireFlowers)
            master.Send(nameof(FireFlowerAnimation.ONchange));
    }
}
