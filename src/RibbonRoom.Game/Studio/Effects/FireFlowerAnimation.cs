/*
 * Plays two roles, told apart by MasterParticle. A master counts time while ON and spawns a copy
 * of its own object at random intervals; MasterOFF turns that copy into a single firework. The
 * copy's OnStart draws its place, height and size and schedules the whole show, and its OnUpdate
 * only waits to destroy it. Switching the master off stops new launches, while copies in flight
 * carry on.
 */
namespace RibbonRoom.Game.Studio;

/// <summary>A firework. The master launches copies of itself; each copy rises, bursts, fades and is gone.</summary>
public sealed class FireFlowerAnimation : Component
{
    public const float RiseSeconds = 3;

    private const float LifeSeconds = 6;

    public bool MasterParticle { get; private set; } = true;

    /// <summary>Whether the master is firing.</summary>
    public bool ON { get; private set; }

    /// <summary>The seconds since the master's last launch, or since a copy's own.</summary>
    public float timeElapsed { get; private set; }

    /// <summary>The spark that rises, and carries the burst.</summary>
    public required SceneObject Fire { get; init; }

    public required SceneObject Flower { get; init; }
    public required Renderer LightRenderer { get; init; }

    public required Spread RandamHorizontal { get; init; }
    public required Spread RandamVertical { get; init; }
    public required Spread RandamSize { get; init; }
    public required Spread RandamTime { get; init; }

    public void ONchange() => ON = !ON;

    public void OFF() => ON = false;

    /// <summary>
    /// Clears both flags at once; a copy needs no ON, since OnUpdate checks it for masters only.
    /// </summary>
    public void MasterOFF() => ON = MasterParticle = false;

    public void ValueChange(float alpha) => Flower.Get<Renderer>().Color = Rgba.White.WithAlpha(alpha);

    public void ValueChangeLight(float alpha) => LightRenderer.Color = Rgba.White.WithAlpha(alpha);

    protected override void OnStart()
    {
        if (MasterParticle)
            return;
        Fire.WorldPosition = Fire.WorldPosition with { X = RandamHorizontal.Draw(World.Random) };
        Fire.MoveTo(y: RandamVertical.Draw(World.Random), seconds: RiseSeconds);
        Flower.ScaleTo(new Vector2(RandamSize.Draw(World.Random)), delay: RiseSeconds);
        // The burst opens at 3 seconds, starts to fade at 3.5 and is gone at 5, a second before
        // the copy is destroyed.
        Owner.TweenValue(nameof(ValueChange), 1, 0, 1.5f, delay: RiseSeconds + 0.5f);
    }

    protected override void OnUpdate()
    {
        // The count stands still while the master is off, and goes on from there when it is
        // switched on again.
        if (MasterParticle && !ON)
            return;
        timeElapsed += World.DeltaTime;
        // The waiting time is drawn afresh on each frame, not once per launch.
        if (MasterParticle && timeElapsed >= RandamTime.Draw(World.Random))
        {
            timeElapsed = 0;
            // The message has to arrive before the copy's OnStart, which does nothing for a
            // master.
            Spawn(Owner).Send(nameof(MasterOFF));
        }
        else if (!MasterParticle && timeElapsed >= LifeSeconds)
        {
            Owner.Destroy();
        }
    }
}
