/*
 * Plays the crane scene through each stage with a scripted player and photographs the screen at
 * set moments, giving one sheet per language. Cells is a lazy iterator over a live game: each
 * yielded picture is the state left by the taps, waits and moves before it, so the steps can't be
 * reordered. A fresh player is set up for each stage, with its saved values written before the
 * crane scene starts.
 */
using RibbonRoom.Game.Crane;
using RibbonRoom.Game.Scenes.Crane;

namespace RibbonRoom.Tools;

/// <summary>Each stage at the moments when the prizes, the exit, the balloons and the panel meet, as the player sees them.</summary>
internal static class CraneSheets
{
    private const string Chick = "StampStamp005", Teddy = "StampStamp003";

    private static readonly Vector2 Cell = new(480, 270);

    public static IEnumerable<ContactSheet> All =>
        [.. new[] { Languages.English, Languages.Japanese }.Select(language => new ContactSheet($"crane-{language}", Cell, Cells(language)))];

    private static IEnumerable<SceneObject> Cells(string language)
    {
        for (var stage = 1; stage <= StagePlan.All.Count; stage++)
        {
            // The player lives until its stage's last cell has been taken, then is disposed as the
            // loop moves on.
            using var player = new Player().KnowingTheGame(language).HavingStage(stage, 0, Chick, Teddy);
            player.Start(new SceneObject("FirstRun", new Startcheck())).Preferences.Set(
                CraneKeys.Chocolates, CranePoints.MostChocolates);
            player.StartInCrane();
            yield return Upright($"Stage {stage}", player);

            player.Tap("MoveButtom").Wait(1);
            yield return Upright($"Stage {stage}: no plays", player);

            player.Wait(2).Tap("GameButtm").Wait(1.5f);
            yield return Upright($"Stage {stage}: a chocolate used", player);

            // Playing for a prize would leave the catch to the claw; instead the last prize is
            // placed beside the UFO and falls by itself.
            var prize = player.Prizes[^1];
            prize.Owner.WorldPosition = player.Crane.UFO.WorldPosition + new Vector2(-4, 0);
            // The wait is an argument, so it runs before the snapshot is taken.
            yield return Upright($"Stage {stage}: a prize drops in", player.Wait(1.2f));
            yield return Upright($"Stage {stage}: a prize won", player.WaitUntil(() => prize.Get).Wait(0.6f));

            if (player.Crane is not Stage1Operation)
                continue;
            player.Crane.Owner.Send(nameof(Stage1Operation.ONDushItem));
            var dash = player.Wait(2).CraneItems.First(item => item.DushNumber is not null);
            dash.Owner.WorldPosition = player.Crane.UFO.WorldPosition + new Vector2(-4, 0);
            yield return Upright($"Stage {stage}: a dash won", player.WaitUntil(() => dash.Get).Wait(3));
        }
    }

    /// <summary>The screen turned as the window turns it for this scene.</summary>
    private static SceneObject Upright(string caption, Player player)
    {
        var picture = player.World.Painter.Snapshot(Screen.Width / 2, Screen.Height / 2);
        // After the quarter turn the picture's height lies along the cell's width, so that height
        // sets the scale: a height of 960 gives 480 / 960 = 0.5.
        return new(caption, new GraphicRenderer(picture)) { Scale = new(Cell.X / picture.Bounds.Size.Y), Angle = 90 };
    }
}
