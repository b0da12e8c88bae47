using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Opens the celebration each time the unlock display comes into view.</summary>
internal sealed class RankUpFanfare(Figure heroine, ParticleEmitter confetti, TextRenderer rank, TextRenderer medal) : Component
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

        // She keeps jumping for joy: no idle motion may cut in.
        heroine.Root.Send(nameof(EventMotion.boolfalse));
        heroine.Model.Get<Animator>().SetBool("like5");
    }

    protected override void OnDeactivated()
    {
        if (!_hasOpened)
            return;
        _hasOpened = false;
        heroine.Root.Send(nameof(EventMotion.boolchange));
        heroine.Model.Get<Animator>().SetBool(time.POSEOUT);
    }
}
