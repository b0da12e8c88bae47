namespace RibbonRoom.Tools;

/// <summary>Kills the real game while it saves, on several virtual displays at once, and prints what was left.</summary>
internal sealed class KillCommand : Command
{
    private static readonly TimeSpan OldestAllowed = TimeSpan.FromSeconds(1);

    public KillCommand() : base("kill", "Kill the game while it saves. Needs Xvfb and xdotool.")
    {
        var times = new Option<int>("--times") { Description = "How often.", DefaultValueFactory = _ => 200 };
        var games = new Option<int>("--games")
        { Description = "How many run side by side.", DefaultValueFactory = _ => Environment.ProcessorCount };
        Options.Add(times);
        Options.Add(games);
        SetAction(given => Run(given.GetValue(times), given.GetValue(games)));
    }

    private static int Run(int times, int games)
    {
        var kills = Enumerable.Range(0, times).CountBy(kill => kill % games)
            .Select(share => Task.Factory.StartNew(() => Strike(share.Key, share.Value), TaskCreationOptions.LongRunning))
            .ToList()
            .SelectMany(strikes => strikes.Result)
            .ToList();
        var faults = kills.Select(kill => kill.Fault).OfType<string>().ToList();
        var oldest = kills.Max(kill => kill.Age);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"Kills: {kills.Count}, of which {kills.Count(kill => kill.WasMidSave)} left a save half done");
        Console.WriteLine($"Oldest store: {oldest.TotalSeconds:0.00} s");
        Console.WriteLine($"Stores not whole: {faults.Count}");
        return faults.Count == 0 && oldest <= OldestAllowed ? 0 : 1;
    }

    private static List<Aftermath> Strike(int seed, int times)
    {
        using var assassin = new Assassin(seed);
        return [.. Enumerable.Range(0, times).Select(_ => assassin.Strike())];
    }
}
