namespace RibbonRoom.Game.Feeding;

// The meal, and the two ways back from it.
public sealed partial class FoodDrag
{
    /// <summary>From the release over her mouth until the meal is stored.</summary>
    public const float MealSeconds = 5;

    /// <summary>From the news of a rank-up until its items are granted.</summary>
    public const float RankUpSeconds = 4;

    /// <summary>How long the dish moves after the unlock display has closed.</summary>
    public const float ReappearSeconds = 0.5f;

    private static readonly (float Scale, float Seconds)[] Bites = [(30, 0.6f), (10, 0.6f), (0, 0.3f)];

    /// <summary>The unlock display.</summary>
    public required SceneObject ItemGet { get; init; }

    /// <summary>Sent when she starts to eat.</summary>
    public List<Binding> Serving { get; init; } = [];

    public void ReturnFood() => Run(ReturnFoodplay());

    public void ReturnFoodUP(int NowRank) => Run(ReturnFoodUPplay(NowRank));

    public void ReturnFoodUPEnd()
    {
        objheroine.Send(nameof(PrefabItem.PrefabEnd));
        ItemGet.Active = false;
        Owner.ScaleTo(new Vector2(RestScale), 0);
        Owner.WorldPosition = new(0, -16);
        Owner.MoveTo(0, -18, ReappearSeconds);
        DishImgs.Send(nameof(DishImg.DragHideOFF));
    }

    private IEnumerable<Wait> Eat()
    {
        _can = false;
        heroineanimator.SetBool(Eating);
        objheroine.Send(nameof(EventMotion.Canfalse));
        Serving.Send();
        Owner.MoveTo(EatCollider.WorldPosition, 0.5f);
        yield return Wait.Seconds(0.5f);

        foreach (var (scale, seconds) in Bites)
        {
            Owner.ScaleTo(new Vector2(scale), 0.3f);
            audioSourceEat.Play();
            yield return Wait.Seconds(seconds);
        }
        Owner.Get<FoodChange>().ValueChange(0);
        yield return Wait.Seconds(3);
        MainCamera.Send(nameof(time.Eateset));
    }

    private IEnumerable<Wait> ReturnFoodplay()
    {
        yield return Wait.Seconds(2);
        Owner.ScaleTo(new Vector2(RestScale), 0);
        Owner.AnchoredPosition = new(150, 150);
        Owner.SlideTo(DishImg.Place, 0.5f);
        objheroine.Send(nameof(EventMotion.Cantrue));
        DishImgs.Send(nameof(DishImg.DragHideOFF));
    }

    private IEnumerable<Wait> ReturnFoodUPplay(int NowRank)
    {
        yield return Wait.Seconds(RankUpSeconds);
        ItemGet.Active = true;
        MainCamera.Send(nameof(Unrock.FoodUnrock), NowRank - 1);
    }
}
