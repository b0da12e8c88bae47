namespace RibbonRoom.Game.Crane;

/// <summary>A prize or a dash item: granted when it touches the exit, and then shown off in the middle of the screen.</summary>
public sealed class ItemCollider : Component
{
    private const float ShownScale = 2.25f;

    private Vector2 _showPlace;

    /// <summary>From its picture's middle to its pivot, which may lie far from it, once it is being shown off.</summary>
    private Vector2? _toPivot;

    public required SceneObject Stage { get; init; }
    public required ParticleEmitter ParticleConfetti { get; init; }

    /// <summary>The slot of a prize.</summary>
    public int Number { get; init; }

    /// <summary>The number of a dash item; a prize has none.</summary>
    public int? DushNumber { get; init; }

    public string ClassName { get; private set; } = "";

    public string PartsName { get; private set; } = "";

    public string ItemName { get; private set; } = "";

    /// <summary>Whether it has reached the exit.</summary>
    public bool Get { get; private set; }

    /// <summary>The box around both halves, in the object's frame.</summary>
    public Box Picture => Owner.Child(PrizeLoader.Option) is { } option
        ? Owner.Get<Renderer>().Bounds.Union(option.Get<Renderer>().Bounds.Shift(option.Position.X, option.Position.Y))
        : Owner.Get<Renderer>().Bounds;

    /// <summary>Whether it has been shown off and is on its way out of the screen.</summary>
    internal bool IsLeaving { get; private set; }

    public void GetClassName(string prizeClass) => ClassName = prizeClass;

    public void GetPartsName(string part) => PartsName = part;

    public void GetItemName(string itemKey) => ItemName = itemKey;

    public void SetValue(float alpha) => Owner.Get<Renderer>().Alpha = alpha;

    /// <summary>Gives it its place in the show: so far to the right of the screen's middle.</summary>
    internal void ShowAt(float right)
    {
        _showPlace = Sideways.Point(right, 0);
        GoToShowPlace();
    }

    internal void Touch(Collider other)
    {
        if (Get || other.Owner.Tag != CraneTags.GetWall)
            return;
        Get = true;
        var gameMaster = Stage.Get<StageOperation>().GameMaster;
        if (DushNumber is { } dash)
        {
            Stage.Send(nameof(Stage1Operation.DushGet));
            gameMaster.Send(nameof(GameOperation.GetSE), Owner);
            Preferences.Set(CraneKeys.DashItem(dash), 1);
        }
        else
        {
            Preferences.Set(UnlockKey.Of(ItemName), 1);
            Preferences.Set(CraneKeys.RewardsSlot(Number), CraneKeys.Won);
            gameMaster.Send(nameof(GameOperation.GetItem), Owner);
            Stage.Send(nameof(StageTalk.ItemGetText));
        }
        Log.LogDebug("Unlock{Item}", DushNumber?.ToString() ?? ItemName);
        Run(GetMotion());
    }

    protected override void OnCollisionEnter(Collider other) => Touch(other);

    private void GoToShowPlace()
    {
        if (_toPivot is { } toPivot)
            Owner.MoveTo(_showPlace + toPivot, 0.5f);
    }

    private IEnumerable<Wait> GetMotion()
    {
        var size = Owner.Scale;
        Owner.Get<RigidBody>().Simulated = false;
        Owner.WorldAngle = Sideways.Upright;
        Owner.SlideTo(new(-900, 0), 0);
        Owner.ScaleTo(1.25f * size, ease: Ease.InOutElastic);
        yield return Wait.Seconds(0.2f);

        _toPivot = -Sideways.Point(Picture.Centre * ShownScale * size);
        (Owner.SortingLayer, Owner.Position) = (Sorting.Tutorial, _showPlace + _toPivot.Value / 2);
        ParticleConfetti.Play();
        Owner.ScaleTo(ShownScale * size, 0.5f);
        GoToShowPlace();
        yield return Wait.Seconds(2);

        IsLeaving = true;
        Owner.MoveTo(x: 50);
        yield return Wait.Seconds(1);
        Owner.Active = false;
    }
}
