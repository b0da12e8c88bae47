using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Raises the rank for a meal that she likes, and keeps the label and the dish in step with it.</summary>
internal sealed class RankKeeper(time clock, Unrock unlocks) : Component
{
    private const int LikingForARank = 3;

    /// <summary>Times a rank-up to be stored in the same frame as its meal: neither is kept without the other.</summary>
    public void MealBegins()
    {
        var next = Enumerable.Range(0, unlocks.Gifts.Count).Except(unlocks.Granted).FirstOrDefault(-1);
        const float Delay = FoodDrag.MealSeconds - FoodDrag.RankUpSeconds;
        if (next >= 0 && LikingScore.LikingOf(clock.Evaluation) >= LikingForARank)
            After(Delay, () => clock.FoodImg.Send(nameof(FoodDrag.ReturnFoodUP), next + 1));
    }

    public void FoodUnrock() => ShowRank();

    public void CloseDisplay()
    {
        clock.FoodImg.Send(nameof(FoodDrag.ReturnFoodUPEnd));
        unlocks.PrefabEnd();
        After(FoodDrag.ReappearSeconds, () => clock.FoodImg.Send(nameof(FoodDrag.FoodCome)));
    }

    protected override void OnStart()
    {
        ShowRank();
        clock.FoodUpdate();
    }

    private void ShowRank()
    {
        clock.NowRank = unlocks.Granted.Count;
        clock.ValueChange(1);
    }
}
