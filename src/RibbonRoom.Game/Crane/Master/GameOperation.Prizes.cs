namespace RibbonRoom.Game.Crane;

// Registering the prizes, handing them to the stage, and counting those that are won.
public sealed partial class GameOperation
{
    private readonly PrizePool _pool = new();
    private readonly List<SceneObject> _getItemList = [];
    private (PrizeClass Class, string Part, string Type) _registering = (PrizeClass.Dress, "", "");
    private int _numberofRewards;
    private int _obtainedRewardsNumber;

    /// <summary>The prizes still to win on this stage; until they are shown, its number of slots.</summary>
    public int RewardsNumber { get; private set; }

    private bool HasWonEverything => _numberofRewards >= _pool.Count;

    public void SetDress() => _registering.Class = PrizeClass.Dress;

    public void SetStamp() => _registering.Class = PrizeClass.Stamp;

    public void SetParts(string Parted) => _registering.Part = PartsCategories.SharedName(Parted);

    public void SetType(string Typed) => _registering.Type = Typed;

    public void SetColor(string Color) => _pool.Add(new Prize(_registering.Class, _registering.Part, _registering.Type, Color));

    public void GetRewardsNumber(int number) => RewardsNumber = number;

    public void GetItem(SceneObject prize)
    {
        _numberofRewards++;
        MakeWayFor(prize);
        Owner.Get<CraneSounds>().GETaudioSource.Play();
        Log.LogInformation("{Obtained}", ++_obtainedRewardsNumber);
        if (--RewardsNumber > 0)
            return;
        Stage.Send(nameof(ClearSequence.UFOGameClear));
        Controls.UI.Send(nameof(GameUIHide.UIDownDown));
        Controls.ShowMoveButton(false);
    }

    public void GetSE(SceneObject dashItem)
    {
        MakeWayFor(dashItem);
        Controls.LongHukidashi.ScaleTo(Vector2.One, 0.5f, delay: 2);
        Owner.Get<CraneSounds>().GET2audioSource.Play();
    }

    public void UFOGameClearEnd()
    {
        Stage.Send(nameof(Stage1Operation.GetWallOFF));
        Owner.Send(HasWonEverything ? nameof(CranePopUps.PerfectClear) : nameof(CranePopUps.StageClear));
    }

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
        _obtainedRewardsNumber = pickup.Count(prize => prize is null);
        if (_obtainedRewardsNumber == pickup.Length)
            Run(OpenOnEmptyStage());
        else
            TextureRoad(pickup);
    }

    private IEnumerable<Wait> OpenOnEmptyStage()
    {
        Stage.Send(nameof(ClearSequence.UFOMoveStart));
        UFOGameClearEnd();
        if (HasWonEverything)
            yield return Wait.Seconds(0.5f);
        RewardsNumber = 0;
        Owner.Send(nameof(SceneChange.CurtainOpen));
    }

    private void TextureRoad(Prize?[] pickup)
    {
        Stage.Send(nameof(PrizeLoader.SendItem), pickup);
        Stage.Send(nameof(PrizeLoader.TextureSet));
    }

    /// <summary>Pushes aside what was won before, in case it is still being shown.</summary>
    private void MakeWayFor(SceneObject won)
    {
        foreach (var earlier in _getItemList)
            earlier.MoveTo(y: earlier.Position.X + 20, seconds: 0.5f);
        _getItemList.Add(won);
    }
}
