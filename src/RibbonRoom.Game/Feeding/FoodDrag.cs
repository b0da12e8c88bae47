namespace RibbonRoom.Game.Feeding;

/// <summary>The dish: it is picked up, carried to her mouth and eaten, or let go and slides home.</summary>
public sealed partial class FoodDrag : Component
{
    public const float RestScale = 40;

    private const float HeldScale = 60;
    private const float QuickSeconds = 1;
    private const float MissPause = 0.7f;

    // The bools of her eating motions.
    private const string QuickEat = nameof(QuickEat), Eatidol = nameof(Eatidol);
    private const string EatCancel = nameof(EatCancel), Eating = nameof(Eating);

    private Vector2 _offset;
    private bool _can;
    private bool _check;
    private bool _timecheck;
    private double _grabbedAt;

    public required SceneObject objheroine { get; init; }

    /// <summary>The object of the meal clock and the unlocks.</summary>
    public required SceneObject MainCamera { get; init; }

    /// <summary>The trigger at her mouth.</summary>
    public required SceneObject EatCollider { get; init; }

    /// <summary>What makes way while the dish is out.</summary>
    public required SceneObject DishImgs { get; init; }

    public required Animator heroineanimator { get; init; }
    public required AudioSource audioSourceDrag { get; init; }
    public required AudioSource audioSourceIn { get; init; }
    public required AudioSource audioSourceOut { get; init; }
    public required AudioSource audioSourceEat { get; init; }

    public void canON() => _can = true;

    public void canOFF() => _can = false;

    public void FoodCome() => Owner.SlideTo(DishImg.Place, DishImg.Seconds);

    public void FoodHide() => Owner.SlideTo(DishImg.Away, DishImg.Seconds);

    protected override void OnPress()
    {
        if (!_can)
            return;
        audioSourceDrag.Play();
        Owner.ScaleTo(new Vector2(HeldScale), 0.2f);
        _offset = Owner.WorldPosition - World.Pointer.WorldPosition;
        DishImgs.Send(nameof(DishImg.DragHideON));
        MainCamera.Send(nameof(time.LikesAndDislikes));
        (_grabbedAt, _timecheck) = (World.Time, true);
    }

    // A press that began before the food was served is no grab: she has not rated it.
    protected override void OnDrag()
    {
        if (_can && _timecheck)
            Owner.WorldPosition = World.Pointer.WorldPosition + _offset;
    }

    // Only a dish that was held shrinks back, or a click during the meal would make the food whole again.
    protected override void OnRelease()
    {
        if (!_timecheck)
            return;

        if (_can)
            Run(_check ? Eat() : Mousewait());
        _timecheck = false;
        Owner.ScaleTo(new Vector2(RestScale), 0.2f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner != EatCollider)
            return;
        _check = true;
        audioSourceIn.Play();
        heroineanimator.SetBool((float)(World.Time - _grabbedAt) <= QuickSeconds ? QuickEat : Eatidol);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner != EatCollider)
            return;
        if (_can)
            audioSourceOut.Play();
        _check = false;
        heroineanimator.SetBool(EatCancel);
    }

    private IEnumerable<Wait> Mousewait()
    {
        FoodCome();
        DishImgs.Send(nameof(DishImg.DragHideOFF));
        heroineanimator.SetBool(EatCancel);
        Owner.Get<BoxCollider>().Enabled = false;
        yield return Wait.Seconds(MissPause);
        Owner.Get<BoxCollider>().Enabled = true;
    }
}
