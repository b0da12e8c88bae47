using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Feeding;

/// <summary>Grants what a rank brings, remembers it, and grants it again whenever the scene starts.</summary>
public sealed class Unrock : NewItemMaker
{
    /// <summary>The preference that lists the indices of the ranks reached.</summary>
    public const string NewTypeKey = "NewType";

    private readonly HashSet<int> _granted = [];

    /// <summary>The stamp palette.</summary>
    public required SceneObject StampMG { get; init; }

    /// <summary>The part lists that each slot's types join.</summary>
    public required ILookup<PartsSlot, SceneObject> Icon { get; init; }

    /// <summary>The gift of each rank, by the rank less one.</summary>
    public required IReadOnlyList<RankGift> Gifts { get; init; }

    /// <summary>The indices of the gifts she has been given.</summary>
    public IReadOnlySet<int> Granted => _granted;

    public void FoodUnrock(int index)
    {
        if (!Grant(index))
            return;
        PackedIntArray.Write(Preferences, NewTypeKey, [.. Stored(), index]);
        foreach (var (slot, type) in Gifts[index].Parts)
        {
            (Parts, Turn) = ($"{slot}", Turn + 1);
            ItemPrefab(type);
        }
        if (Gifts[index].Stamp is not { } stamp)
            return;
        Turn++;
        StampPrefab(stamp.Type);
    }

    protected override void OnStart()
    {
        foreach (var index in Stored())
            Grant(index);
    }

    /// <summary>Sends to an object whose mode or view may be closed, and leaves everything above it as it was.</summary>
    private static void Deliver(SceneObject target, string message, string argument)
    {
        List<SceneObject> closed = [];
        for (var above = target; above is not null; above = above.Parent)
        {
            if (!above.Active)
                closed.Add(above);
        }
        closed.ForEach(each => each.Active = true);
        target.Send(message, argument);
        closed.ForEach(each => each.Active = false);
    }

    private int[] Stored() => PackedIntArray.Read(Preferences, NewTypeKey, Log);

    private bool Grant(int index)
    {
        if (index < 0 || index >= Gifts.Count || !_granted.Add(index))
            return false;
        foreach (var (slot, type) in Gifts[index].Parts)
        {
            foreach (var list in Icon[slot])
                Deliver(list, nameof(Partsselect.Cancellation), type);
        }
        if (Gifts[index].Stamp is { } stamp)
        {
            Deliver(StampMG, nameof(AddStamp.Cancellation), stamp.Type);
            Deliver(StampMG, nameof(AddStamp.CancellationText), stamp.Label?.In(World.Language) ?? stamp.Type);
        }
        return true;
    }
}
