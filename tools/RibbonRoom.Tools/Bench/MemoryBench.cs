namespace RibbonRoom.Tools;

/// <summary>Measures what an idle frame allocates, and what a long game keeps.</summary>
internal static class MemoryBench
{
    private const int IdleFrames = 600, Rounds = 10, OutfitsPerRound = 100;

    public static IEnumerable<Reading> IdleAllocation()
    {
        using var game = new TimedGame();
        (string Place, double Bytes) Idle(string place)
        {
            game.Player.Wait(3);
            var before = GC.GetTotalAllocatedBytes(precise: true);
            game.Player.Step(IdleFrames);
            return (place, (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames);
        }

        game.EnterRoom();
        var places = new List<(string Place, double Bytes)> { Idle("top menu") };
        foreach (var mode in (string[])["DressUp", "Stamp", "Photo"])
        {
            game.Player.Enter(mode);
            places.Add(Idle(mode));
            game.Player.GoHome();
        }
        game.EnterCrane();
        places.Add(Idle("crane"));
        yield return new(
            "Managed allocation in an idle frame", places.Max(each => each.Bytes), 1000, "B",
            string.Join(", ", places.Select(each => $"{each.Place} {each.Bytes:0}")));
    }

    /// <summary>Each round is a hundred outfits and a trip to the crane and back. It forces no collection of its own.</summary>
    public static IEnumerable<Reading> Resident()
    {
        using var game = new TimedGame();
        var player = game.EnterRoom();
        var megabytes = new List<double>();
        while (megabytes.Count < Rounds)
        {
            player.Enter("DressUp").OpenView("SETUpview");
            for (var count = 0; count < OutfitsPerRound; count++)
                player.Tap("RandomButton");
            player.Wait(0.3f).GoHome();
            game.EnterCrane();
            game.LeaveCrane();
            megabytes.Add(Environment.WorkingSet / 1e6);
        }
        yield return new(
            $"Resident memory after {Rounds * OutfitsPerRound} random outfits and {2 * Rounds} scene changes",
            megabytes[^1], 400, "MB", "by tenths: " + string.Join(", ", megabytes.Select(each => $"{each:0}")));

        // The caches fill during the first rounds. After that the figure only wavers with the collector.
        var growth = megabytes[^3..].Average() / megabytes[^6..^3].Average() - 1;
        yield return new("Its growth, last three tenths against the three before", 100 * growth, 3, "%");
    }
}
