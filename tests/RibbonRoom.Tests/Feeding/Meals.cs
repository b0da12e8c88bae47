using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Tests.Feeding;

/// <summary>How a player feeds her.</summary>
internal static class Meals
{
    public static readonly Vector2 DishPoint = new(150, 1490);

    // Each start serves one of the eight foods at random: a given one is missing from a hundred by a chance of 1.6e-6.
    private const int MostStarts = 100;

    extension(Player player)
    {
        public time MealClock => player.Find("MainCamera").Get<time>();
        public string RankLabel => player.Find("LevelText").Get<TextRenderer>().Text;
        public string? Motion => player.Find("heroineObject/newheroine").Get<Animator>().State;
        public bool TakesTaps => player.Find("heroineObject").Get<EventMotion>().Can;
        public Vector2 DishAt => Vector2.Round(player.PointOf(player.Find("FoodImg")));
        public int[] StoredRanks => PackedIntArray.Read(player.Preferences, Unrock.NewTypeKey, player.Log);

        /// <summary>Lets the time between two meals pass, again and again until a given food is served.</summary>
        public Player AwaitFood(string food = "FoodPudding")
        {
            player.Clock.Advance(TimeSpan.FromMinutes(2));
            player.Wait(1.1f);
            for (var starts = 0; player.MealClock.NowFood != food; starts++)
            {
                if (starts == MostStarts)
                    throw new TimeoutException($"{food} was not served in {MostStarts} starts");
                player.StartInRoom();
            }
            return player.Wait(0.5f);
        }

        public Player Wear(PartsCategory category, string type) =>
            player.Tap($"PartTabs/{category}").Wait(0.6f).Tap($"PartTypes/{type}").Wait(0.6f);

        public Player CarryToMouth() => player.DragTo(player.PointOf(player.Find("EatCollider")) - new Vector2(0, 60)).Step(2);

        public Player Feed() => player.Press(DishPoint).CarryToMouth().Release();
    }
}
