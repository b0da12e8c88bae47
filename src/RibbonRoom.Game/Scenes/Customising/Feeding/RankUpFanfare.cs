namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Opens the celebration each time the unlock display comes into view.</summary>
internal sealed class RankUpFanfare(Animator heroine, ParticleEmitter confetti, TextRenderer rank, TextRenderer medal) : Component
{
    private const float NumberSize = 92, WordSize = 54;

    private bool _hasOpened;

    protected override void OnAnimate()
    {
        if (_hasOpened)
            return;
        _hasOpened = true;
        (medal.Text, medal.FontSize) = (rank.Text, rank.Text.Length > 1 ? WordSize : NumberSize);
        Owner.Get<AudioSource>().Play();
        confetti.Play();
        heroine.SetBool("like5");
    }

    protected override void OnDeactivated()
    {
        if (_hasOpened)
            heroine.SetBool("POSEOUT");
        _hasOpened = false;
    }
}
