namespace RibbonRoom.Game.Outfit;

// The figures and walls of the title's parade. Nothing here is stored.
public sealed partial class Randam
{
    public const float WalkSeconds = 10, FirstHeroineWaits = 3, WalkerGoal = -30;

    private const float FirstHeroineGoal = -55, FirstHeroineLives = 18, WallLives = 3.5f;

    /// <summary>The part objects of the figure, if this is one of the parade.</summary>
    public IReadOnlyDictionary<PartsSlot, SceneObject>? TitleHeroine { get; init; }

    /// <summary>Whether this is the figure that the title opens with.</summary>
    public bool MintHeroine { get; init; }

    /// <summary>The object that runs the parade.</summary>
    public SceneObject? objmaincamera { get; init; }

    public void TitleWallChange()
    {
        Owner.Send(nameof(changeWork.NotNullchange), World.Random.Pick(_pools[(int)PartsCategory.Wall]));
        After(WallLives, Owner.Destroy);
    }

    public void ALLSVGnull()
    {
        foreach (var part in TitleHeroine?.Values ?? [])
            part.Send(nameof(changeWork.SVGnull));
    }

    protected override void OnStart()
    {
        if (TitleHeroine is null)
            return;
        if (MintHeroine)
        {
            objmaincamera.Send(nameof(PrehubsTitleHeroine.PrehubsStart));
            Owner.MoveTo(x: FirstHeroineGoal, seconds: WalkSeconds, ease: Ease.InSine, delay: FirstHeroineWaits);
            After(FirstHeroineLives, Leave);
            return;
        }
        Draw(pools: (int)PartsCategory.Wall);
        Outfit.SendTo(TitleHeroine, nameof(changeWork.NotNullchange));
        Owner.MoveTo(x: WalkerGoal, seconds: WalkSeconds, ease: Ease.Linear);
        After(WalkSeconds, Leave);
    }

    private void Leave()
    {
        ALLSVGnull();
        Owner.Destroy();
        if (!MintHeroine)
            objmaincamera.Send(nameof(PrehubsTitleHeroine.Destroys));
    }
}
