using System.Diagnostics;
using RibbonRoom.Game.Studio;
using static RibbonRoom.Game.Studio.EffectType;

namespace RibbonRoom.Tools;

/// <summary>Times the frames and the photo of a crowded picture.</summary>
internal static class StudioBench
{
    private const int Few = 50, Many = 200, Photos = 3;

    /// <summary>A common choice of three effects, and the two dearest.</summary>
    private static readonly EffectType[][] Stacks =
    [
        [EffectType.Bloom, Vignette, EffectType.Sepia],
        [Frost, EffectType.CRT, EffectType.Old],
        [EffectType.Gauss, EffectType.Bloom, EffectType.Twirl],
    ];

    public static IEnumerable<Reading> BusyFrames()
    {
        using var game = Crowded();
        foreach (var stack in Stacks)
        {
            SwitchOn(game, stack);
            var (times, floor) = game.TimeAgainstFloor(player => player.Step(600));
            yield return Reading.Frame(
                $"99th percentile frame with 4 posed figures, {Few} stamps, snow, {string.Join(" + ", stack)}",
                Reading.Percentile(times, 0.99), 16, floor, $"median {Reading.Median(times):0.#}");
        }
    }

    public static IEnumerable<Reading> ManyStamps()
    {
        using var game = new TimedGame { KeepsPace = false };
        double FrameWith(int stamps)
        {
            game.Draws = false;
            AddStamps(game.Player, stamps);
            game.Draws = true;
            return Reading.Median(game.Time(player => player.Step(240)));
        }

        game.EnterRoom().Enter("Stamp").Wait(1);
        var (few, many) = (FrameWith(Few), FrameWith(Many));
        yield return new($"Frame with {Many} stamps, against {Few}", many / few, 4, "times", $"{many:0.#} and {few:0.#} ms");
    }

    public static IEnumerable<Reading> Shutter()
    {
        using var game = Crowded();
        game.KeepsPace = true;
        SwitchOn(game, Stacks[1]);
        var album = Directory.CreateDirectory(Path.Combine(game.Player.Device.StorageRoot, "DCIM"));
        var times = new List<double>();
        while (times.Count < Photos)
        {
            game.Player.Press(game.Player.Find("ScreenshotButton"));
            var watch = Stopwatch.StartNew();
            game.Time(player => player.Release().WaitUntil(() => album.GetFiles("*.png").Length > times.Count));
            times.Add(watch.Elapsed.TotalMilliseconds);
            game.Player.Wait(2).Tap("SharePop/Close").Wait(0.6f);
        }
        yield return new(
            $"Shutter to PNG on disk, slowest of {Photos} of that picture", times.Max(), 400, "ms",
            $"median {Reading.Median(times):0}");
    }

    /// <summary>The photo mode, with four posed figures side by side and stamps all over.</summary>
    private static TimedGame Crowded()
    {
        var game = new TimedGame { KeepsPace = false };
        var player = game.EnterRoom();
        game.Draws = false;
        player.Enter("Stamp").Wait(1);
        AddStamps(player, Few);
        for (var slot = 1; slot <= PartsSet.StampSlots; slot++)
        {
            var figure = player.Tap($"Heroine{slot}Button").Wait(0.6f).Find($"Preheroine{slot}");
            figure.Position = new(8 * (slot - 2), slot == 2 ? 10 : -2);
        }
        player.GoHome().Enter("Photo").Wait(0.3f).OpenView("EDITUp").Wait(0.3f);
        for (var figure = 0; figure <= PartsSet.StampSlots; figure++)
            player.Tap("RandomPoseButton").Wait(1).Tap("EditHeroine").Wait(0.6f);
        player.OpenView("POSEUp");
        return game;
    }

    private static void SwitchOn(TimedGame game, EffectType[] stack)
    {
        game.Draws = false;
        foreach (var type in (EffectType[])[OFF, Snow, .. stack])
            game.Player.Tap($"EffectScrollView/{type}").Wait(0.3f);

        // The snow takes a while to fill the sky.
        game.Player.Wait(10);
        game.Draws = true;
        game.Player.Wait(0.5f);
    }

    /// <summary>Takes fifty kinds of stamp from the palette in turn, and strews them over the picture.</summary>
    private static void AddStamps(Player player, int total)
    {
        var (placed, random) = (player.Find("Stamps").Children, player.World.Random);
        var free = player.Find("StampScrollView/Content").Children
            .Where(icon => icon.Descendant("LockRenderer") is not { IsActive: true })
            .Take(Few)
            .ToList();
        while (placed.Count < total)
        {
            player.Tap(free[placed.Count % free.Count]).Wait(0.5f);
            placed[^1].Position = new(random.Between(-12, 12), random.Between(-12, 22));
        }
    }
}
