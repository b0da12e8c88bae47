using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Lets a firework's spark twinkle as it rises, and turns it into falling embers when it bursts.</summary>
internal sealed class FireworkFuse(FireFlowerAnimation firework, ParticleEmitter embers) : Component
{
    protected override void OnUpdate()
    {
        if (firework.MasterParticle || embers.IsPlaying)
            return;
        var (spark, time) = (firework.LightRenderer.Owner, firework.timeElapsed);
        (spark.Scale, spark.Angle) = (new(1.5f + 0.35f * float.SinPi(6 * time)), 120 * time);
        if (time < FireFlowerAnimation.RiseSeconds)
            return;
        firework.ValueChangeLight(0);
        embers.Play();
    }
}
