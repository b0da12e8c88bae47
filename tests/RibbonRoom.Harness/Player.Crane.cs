using RibbonRoom.Game.Crane;
using RibbonRoom.Game.Frame;
using RibbonRoom.Game.Outfit;

namespace RibbonRoom.Harness;

// The player at the crane game.
public sealed partial class Player
{
    public GameOperation CraneMaster =>
        World.Scenes.Loaded[^1].Roots.First(root => root.Tag == CraneTags.GameMaster).Get<GameOperation>();

    public StageOperation Crane => CraneMaster.Stage!.Get<StageOperation>();

    /// <summary>The prizes and dash items that lie on the stage.</summary>
    public IReadOnlyList<ItemCollider> CraneItems =>
    [
        .. from each in Crane.Owner.Subtree()
           let item = each.Find<ItemCollider>()
           where item is { Get: false, IsLive: true }
           select item,
    ];

    public IReadOnlyList<ItemCollider> Prizes => [.. CraneItems.Where(item => item.DushNumber is null)];

    /// <summary>The world y of the middle of a prize: the place to aim at.</summary>
    public static float PlaceOf(ItemCollider item) => item.Owner.Get<RigidBody>().WorldCentreOfMass.Y;

    public static Box PictureOf(ItemCollider item) => item.Picture.Transform(item.Owner.WorldMatrix);

    /// <summary>Whether all of an item is on the screen, and clear of those among the others that have been won.</summary>
    public bool ShowsWhole(ItemCollider item, IEnumerable<ItemCollider> others) =>
        PictureOf(item) is var picture && Box.Around(default, Screen.Size / World.Camera.PixelsPerUnit) is var screen
        && picture.Union(screen) == screen
        && others.All(other => other == item || !other.Get || PictureOf(other).Intersect(picture).IsEmpty);

    /// <summary>Stores a stage in its first second, as if the player had just left it with these prizes and plays.</summary>
    public Player HavingStage(int number, int plays, params IEnumerable<string> itemKeys)
    {
        Preferences.Set(CraneKeys.Version, 1f);
        Preferences.Set(CraneKeys.StageNumber, number);
        Preferences.Set(CraneKeys.Plays, plays);
        foreach (var (slot, itemKey) in itemKeys.Index())
            Preferences.Set(CraneKeys.RewardsSlot(slot), itemKey);
        return this;
    }

    /// <summary>Starts the crane scene with whatever is stored, and lets the prizes settle.</summary>
    public Player StartInCrane()
    {
        if (!Preferences.Has(Startcheck.Key))
            Start(new SceneObject("FirstRun", new Startcheck()));
        return Start(SceneNames.CraneGame).Wait(3);
    }

    /// <summary>Holds the move button until letting go sends the UFO to a world y, and lets go.</summary>
    public Player AimCrane(float y)
    {
        var crane = Crane;
        var hasGauge = crane is not Stage1Operation { ChargeStock: false };
        Press(Find("MoveButtom"));
        if (!hasGauge)
            return WaitUntil(() => crane.UFO.Position.Y + Stage1Operation.Glide >= float.Min(y, StageOperation.FarEnd)).Release();
        var wanted = float.Clamp(y, crane is Stage2Operation ? 0.2f : StageOperation.Home + 0.6f, StageOperation.FarEnd - 0.3f);
        return WaitUntil(() => float.Abs(crane.MoveChargePower - wanted) <= (crane is Stage2Operation ? 0.06f : 0.16f)).Release();
    }

    /// <summary>Plays one whole round through the move button, aimed at a world y, until the button is back.</summary>
    public Player PlayCraneRound(float y) => AimCrane(y).WaitUntil(() => CraneMaster.GameCan, seconds: 40).Wait(0.3f);

    /// <summary>Plays for a prize or a dash item until it has reached the exit.</summary>
    public Player Win(ItemCollider item)
    {
        for (var rounds = 0; !item.Get; rounds++)
        {
            if (rounds == 12)
                throw new TimeoutException($"{item} could not be won");
            PlayCraneRound(PlaceOf(item));
        }
        return this;
    }
}
