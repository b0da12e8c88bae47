using RibbonRoom.Game.Content;
using RibbonRoom.Game.Crane;
using RibbonRoom.Game.Outfit;

namespace RibbonRoom.Harness;

/// <summary>What a round of the crane was aimed at.</summary>
public enum CraneAim
{
    Prize,
    PrizeWithDash,
    BareFloor,
}

/// <summary>One round, the kind of prize it was aimed at, and whether that, or from bare floor anything, was won.</summary>
public sealed record CraneRound(CraneAim Aim, string Kind, bool Won);

/// <summary>Plays one stage of the crane game to its end through the move button, the same way for the same seed.</summary>
/// <param name="stage">The number of the stage.</param>
/// <param name="seed">Decides the prizes, the order in which they are tried, the pauses and the errors.</param>
/// <param name="aimError">The most, in world units, by which it misses the middle of a prize.</param>
public sealed class CraneBot(int stage, int seed, float aimError)
{
    private const int MostRounds = 60, MostSlots = 6;

    /// <summary>Half the span of the UFO's legs. Floor is bare where they and all between them land on nothing.</summary>
    private const float Clearance = 3.1f;

    private readonly Random _random = new(seed);

    public static IReadOnlyList<Prize> AllPrizes { get; } =
        ListPrizes(Player.Resources.Require<Catalogue>(Catalogue.ResourcePath));

    public List<CraneRound> Rounds { get; } = [];

    /// <summary>What must never happen, in words.</summary>
    public List<string> Mishaps { get; } = [];

    /// <summary>Its part, except that the long thin stamps tumble unlike the others and are a kind of their own.</summary>
    public static string KindOf(Prize prize) =>
        prize.Class == PrizeClass.Stamp
        && Player.Resources.Require<VectorGraphic>(prize.Graphics.Main).Bounds.Size is var size && size.Y > 2.5f * size.X
            ? "LongStamp"
            : prize.Part;

    public CraneBot Play()
    {
        // One of each kind in turn, so that the rare ones are measured as well as the common ones.
        var kinds = AllPrizes.GroupBy(KindOf).Select(kind => _random.Pick([.. kind])).ToArray();
        _random.Shuffle(kinds);
        using var player = new Player(seed).KnowingTheGame();
        player.HavingStage(stage, 2 * MostRounds, kinds.Take(MostSlots).Select(prize => prize.ItemKey)).StartInCrane().Wait(2);
        if (kinds.Any(prize => player.Preferences.Has(UnlockKey.Of(prize.ItemKey))))
            Mishaps.Add("a prize fell into the exit unplayed");

        while (player.Prizes.Count > 0 && Rounds.Count < MostRounds)
        {
            if (Rounds.Count % 3 == 0)
                TryBareFloor(player);
            if (player.Prizes is [_, ..] prizes)
                TryPrize(player, _random.Pick(prizes));
        }
        Mishaps.AddRange(player.Prizes.Select(left => $"{left.ItemName} was left at {left.Owner.Position}"));
        return this;
    }

    private static Prize[] ListPrizes(Catalogue catalogue) =>
    [
        .. from category in PartsCategories.All
           where category != PartsCategory.Accessorie2
           from entry in catalogue[category]
           where entry.Source == Source.Crane
           from color in entry.Colors
           select new Prize(PrizeClass.Dress, $"{category}", entry.Type, color),
        .. from entry in catalogue.Stamps
           where entry.Source == Source.Crane
           select new Prize(PrizeClass.Stamp, UnlockKey.StampCategory, entry.Type, ""),
    ];

    private static bool IsSettled(ItemCollider item) => item.Get
        ? !item.Owner.IsActive
        : item.Owner.Get<RigidBody>() is var body && body.Velocity.Length() < 0.05f && float.Abs(body.AngularVelocity) < 1;

    private static bool HasDash(Player player) => player.Crane is Stage1Operation { ChargeStock: true };

    private void TryBareFloor(Player player)
    {
        var items = player.CraneItems;
        var nearest = player.Crane is Stage2Operation ? 0 : (int)(StageOperation.Home + Stage1Operation.Glide);
        var taken = items.Select(item => Player.PictureOf(item).Grow(Clearance)).ToList();
        var bare = Enumerable.Range(nearest, (int)StageOperation.FarEnd - nearest + 1)
            .Where(y => taken.All(area => y < area.Min.Y || y > area.Max.Y))
            .ToArray();
        if (bare.Length == 0 || HasDash(player))
            return;
        PlayRound(player, _random.Pick(bare));
        Rounds.Add(new(CraneAim.BareFloor, "", items.Any(item => item.Get)));
    }

    private void TryPrize(Player player, ItemCollider target)
    {
        var aim = HasDash(player) ? CraneAim.PrizeWithDash : CraneAim.Prize;
        PlayRound(player, Player.PlaceOf(target) + _random.Between(-aimError, aimError));
        Rounds.Add(new(aim, KindOf(AllPrizes.First(prize => prize.ItemKey == target.ItemName)), target.Get));
    }

    private void PlayRound(Player player, float y)
    {
        var screen = Box.Around(default, Screen.Size / player.World.Camera.PixelsPerUnit);
        var sizes = player.CraneItems.ToDictionary(item => item, item => item.Owner.Scale.X);
        var shownWhole = new HashSet<ItemCollider>();
        bool IsShownWhole(ItemCollider item) => item.Owner.Scale.X > 2.2f * sizes[item] && player.ShowsWhole(item, sizes.Keys);

        bool IsOver()
        {
            shownWhole.UnionWith(sizes.Keys.Where(IsShownWhole));
            return player.CraneMaster.GameCan && sizes.Keys.All(IsSettled);
        }
        player.AimCrane(y).WaitUntil(IsOver, seconds: 90).Wait(0.3f + _random.Between(0, 3));

        foreach (var won in sizes.Keys.Where(item => item.Get).Except(shownWhole))
            Mishaps.Add($"{won.Owner.Name} {won.ItemName} was not shown whole");
        foreach (var lost in sizes.Keys.Where(item => !item.Get && !screen.Contains(Player.PictureOf(item).Centre)))
            Mishaps.Add($"{lost.Owner.Name} {lost.ItemName} left the field");
    }
}
