/*
 * Builds the pool of prizes from registration messages, fills the stage's slots from it and counts
 * the wins. The setters have to run before DeltaStart, which counts the prizes already unlocked
 * and then starts WaitDataLoad for a stored stage or WaitLoad for a new one. GetRewardsNumber must
 * have reported the slots before TextureRoad hands prizes to the stage. From then on GetItem
 * counts each win, and the last one sets off the clear.
 */
namespace RibbonRoom.Game.Crane;

// Registering the prizes, handing them to the stage, and counting those that are won.
public sealed partial class GameOperation
{
    /// <summary>How far apart the things that are shown off together stand, and the longest their row may be.</summary>
    private const float ShowSpacing = 11, ShowWidth = 38;

    private readonly PrizePool _pool = new();
    private readonly List<ItemCollider> _getItemList = [];
    private (PrizeClass Class, string Part, string Type) _registering = (PrizeClass.Dress, "", "");
    private int _numberofRewards;
    private int _obtainedRewardsNumber;

    /// <summary>The prizes still to win on this stage; until they are shown, its number of slots.</summary>
    public int RewardsNumber { get; private set; }

    /// <summary>
    /// An empty pool counts as won too, since 0 &gt;= 0, so the answer means something only once
    /// the prizes are registered.
    /// </summary>
    private bool HasWonEverything => _numberofRewards >= _pool.Count;

    public void SetDress() => _registering.Class = PrizeClass.Dress;

    public void SetStamp() => _registering.Class = PrizeClass.Stamp;

    public void SetParts(string Parted) => _registering.Part = PartsCategories.SharedName(Parted);

    public void SetType(string Typed) => _registering.Type = Typed;

    /// <summary>
    /// Completes a prize from the class, part and type set last. They stay set, so three colours in
    /// a row add three prizes of the same part and type.
    /// </summary>
    public void SetColor(string Color) => _pool.Add(new Prize(_registering.Class, _registering.Part, _registering.Type, Color));

    public void GetRewardsNumber(int number) => RewardsNumber = number;

    public void GetItem(SceneObject prize)
    {
        _numberofRewards++;
        MakeWayFor(prize);
        Owner.Get<CraneSounds>().GETaudioSource.Play();
        Log.LogDebug("{Obtained}", ++_obtainedRewardsNumber);
        if (--RewardsNumber > 0)
            return;
        Stage.Send(nameof(ClearSequence.UFOGameClear));
        Controls.Retire();
    }

    public void GetSE(SceneObject dashItem)
    {
        MakeWayFor(dashItem);
        Controls.OfferDash();
        Owner.Get<CraneSounds>().GET2audioSource.Play();
    }

    public void UFOGameClearEnd() =>
        Owner.Send(HasWonEverything ? nameof(CranePopUps.PerfectClear) : nameof(CranePopUps.StageClear));

    private void GetNumberofRewards() => _numberofRewards += _pool.CountUnlocked(Preferences);

    private IEnumerable<Wait> WaitLoad()
    {
        if (HasWonEverything)
        {
            yield return Wait.For(OpenOnEmptyStage());
            yield break;
        }

        yield return Wait.Until(() => RewardsNumber > 0);
        TextureRoad(_pool.Draw(RewardsNumber, World.Random, Preferences));
    }

    private IEnumerable<Wait> WaitDataLoad()
    {
        Stage.Send(nameof(Stage1Operation.LoadDushItem));
        yield return Wait.Until(() => RewardsNumber > 0);
        var pickup = _pool.Restore(RewardsNumber, Preferences);
        // A null marks a slot whose prize is already won. If all are null, the clear pop-up opens
        // first, and the slots are still handed over, each as won.
        _obtainedRewardsNumber = pickup.Count(prize => prize is null);
        if (_obtainedRewardsNumber == pickup.Length)
            yield return Wait.For(OpenOnEmptyStage());
        TextureRoad(pickup);
    }

    private IEnumerable<Wait> OpenOnEmptyStage()
    {
        Stage.Send(nameof(ClearSequence.UFOMoveStart));
        UFOGameClearEnd();
        if (!HasWonEverything)
            yield break;

        yield return Wait.Seconds(0.5f);
        Owner.Send(nameof(SceneChange.CurtainOpen));
    }

    private void TextureRoad(Prize?[] pickup)
    {
        // Each message carries one column with an entry per slot, so index 2 means the same prize
        // in all five. TextureSet follows when the columns are complete.
        void HandOver(string message, Func<Prize, string> column) =>
            Stage.Send(message, Array.ConvertAll(pickup, prize => prize is null ? CraneKeys.Won : column(prize)));

        HandOver(nameof(PrizeLoader.SendClass), prize => $"{prize.Class}");
        HandOver(nameof(PrizeLoader.SendType), prize => prize.Type);
        HandOver(nameof(PrizeLoader.SendParts), prize => prize.Part);
        HandOver(nameof(PrizeLoader.SendColor), prize => prize.Color);
        HandOver(nameof(PrizeLoader.SendItem), prize => prize.ItemKey);
        Stage.Send(nameof(PrizeLoader.TextureSet));
    }

    /// <summary>Lines up what is still being shown off with the newcomer, the oldest on the left.</summary>
    private void MakeWayFor(SceneObject won)
    {
        _getItemList.RemoveAll(earlier => earlier.IsLeaving);
        _getItemList.Add(won.Get<ItemCollider>());
        var gaps = _getItemList.Count - 1;
        // A lone item has no gaps: the float division gives infinity, the minimum stays 11 and the
        // item stands at 0. Four items stand 11 apart, from -16.5 to 16.5. Five would need 44, so
        // they close up to 9.5, from -19 to 19.
        var spacing = float.Min(ShowSpacing, ShowWidth / gaps);
        foreach (var (index, item) in _getItemList.Index())
            item.ShowAt(right: (index - gaps / 2f) * spacing);
    }
}
