namespace RibbonRoom.Game.Crane;

/// <summary>A prize or a dash item: granted when it touches the exit, and then shown off in the middle of the screen.</summary>
public sealed class ItemCollider : Component
{
    public required SceneObject Stage { get; init; }
    public required ParticleEmitter ParticleConfetti { get; init; }

    /// <summary>The slot of a prize.</summary>
    public int Number { get; init; }

    /// <summary>The number of a dash item; a prize has none.</summary>
    public int? DushNumber { get; init; }

    public string ItemName { get; private set; } = "";

    /// <summary>Whether it has reached the exit.</summary>
    public bool Get { get; private set; }

    /// <summary>The box around both halves, in the object's frame.</summary>
    public Box Picture => Owner.Child(PrizeLoader.Option) is { } option
        ? Owner.Get<Renderer>().Bounds.Union(option.Get<Renderer>().Bounds.Shift(option.Position.X, option.Position.Y))
        : Owner.Get<Renderer>().Bounds;

    public void GetItemName(string itemKey) => ItemName = itemKey;

    public void SetValue(float alpha) => Owner.Get<Renderer>().Alpha = alpha;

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
        Log.LogInformation("Unlock{Item}", DushNumber?.ToString() ?? ItemName);
        Run(GetMotion());
    }

    protected override void OnCollisionEnter(Collider other) => Touch(other);

    private IEnumerable<Wait> GetMotion()
    {
        var size = Owner.Scale;
        Owner.Get<RigidBody>().Simulated = false;
        Owner.WorldAngle = Sideways.Upright;
        Owner.SlideTo(new(-900, 0), 0);
        Owner.ScaleTo(1.25f * size, ease: Ease.InOutElastic);
        yield return Wait.Seconds(0.2f);

        // The pivot of a part may lie far from its picture, so it is the picture that goes to the middle.
        var middle = -Sideways.Point(Picture.Centre * 2.25f * size);
        (Owner.SortingLayer, Owner.Position) = (Sorting.Tutorial, middle / 2);
        ParticleConfetti.Play();
        Owner.ScaleTo(2.25f * size, 0.5f);
        Owner.MoveTo(middle, 0.5f);
        yield return Wait.Seconds(2);
        Owner.MoveTo(x: 50);
        yield return Wait.Seconds(1);
        Owner.Active = false;
    }
}
