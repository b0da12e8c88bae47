namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Ends the intro, on the cues of the curtain's motion.</summary>
internal sealed class IntroFinale(SceneObject heroine, ParticleEmitter[] confetti, IReadOnlyList<Binding> afterIntro) : Component
{
    /// <summary>The heroine jumps out of the present.</summary>
    public void Reveal()
    {
        heroine.ScaleFrom(0.45f * heroine.Scale, 0.4f, Ease.OutBack);
        heroine.Send(nameof(EventMotion.Greet));
        foreach (var emitter in confetti)
            emitter.Play();
    }

    public void Finish()
    {
        Owner.Destroy();
        afterIntro.Send();
    }
}
