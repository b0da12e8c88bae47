using RibbonRoom.Game.Crane;

namespace RibbonRoom.Tests.Crane;

/// <summary>The stages, prizes and short cuts that the crane's tests share.</summary>
internal static class Arcade
{
    public const int HoldStage = 1, GaugeStage = 2;
    public const string Chick = "StampStamp005", Teddy = "StampStamp003";

    /// <summary>Both kinds of stage, each in both languages.</summary>
    public static TheoryData<int, string> EveryStageInEveryLanguage { get; } = new()
    {
        { HoldStage, Languages.Japanese }, { HoldStage, Languages.English },
        { GaugeStage, Languages.Japanese }, { GaugeStage, Languages.English },
    };

    /// <summary>A player who knows the game and has left a stage with these prizes and plenty of plays.</summary>
    public static Player Having(int stage, params string[] prizes) =>
        new Player().KnowingTheGame().HavingStage(stage, 30, prizes);

    public static Box WholeScreen(Player player) => Box.Around(default, Screen.Size / player.World.Camera.PixelsPerUnit);

    extension(Player player)
    {
        public (int Chocolates, int Plays) Points =>
            (player.Preferences.GetInt(CraneKeys.Chocolates), player.Preferences.GetInt(CraneKeys.Plays));

        public Player OpenPanel() => player.Tap("UIHIDEButtom").Wait(0.3f);

        public Player After(float minutes)
        {
            player.Clock.AdjustTime(player.Clock.GetUtcNow().AddMinutes(minutes));
            return player;
        }

        public Player HavingWonAllBut(params string[] itemKeys)
        {
            foreach (var itemKey in CraneBot.AllPrizes.Select(prize => prize.ItemKey).Except(itemKeys))
                player.Preferences.Set(UnlockKey.Of(itemKey), 1);
            return player;
        }

        public Player DropIntoExit(ItemCollider item)
        {
            item.Owner.WorldPosition += new Vector2(-10, StageOperation.Home) - item.Owner.Get<RigidBody>().WorldCentreOfMass;
            return player.WaitUntil(() => item.Get);
        }

        public bool ShowsOnlyTextsThatFit() =>
            player.World.Scenes.Objects.Where(player.Sees).All(each => each.Find<TextRenderer>()?.Fits != false);
    }
}
