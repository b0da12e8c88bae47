using System.Collections.Concurrent;

namespace RibbonRoom.Tools;

/// <summary>Lets monkeys play on all cores, and prints the screens they reached and what they broke.</summary>
internal sealed class MonkeyCommand : Command
{
    private const int EventsPerMonkey = 5000;

    public MonkeyCommand() : base("monkey", "Play the game at random, and report what breaks.")
    {
        var events = new Option<int>("--events")
        { Description = $"How many in all; each monkey makes {EventsPerMonkey}.", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { Description = "The seed of the first monkey.", DefaultValueFactory = _ => 1 };
        Options.Add(events);
        Options.Add(seed);
        SetAction(given => Run(given.GetValue(seed), given.GetValue(events)));
    }

    private static int Run(int firstSeed, int events)
    {
        var shares = Enumerable.Range(0, events).Chunk(EventsPerMonkey)
            .Select((share, index) => (firstSeed + index, share.Length));
        var monkeys = Partitioner.Create(shares, EnumerablePartitionerOptions.NoBuffering).AsParallel().Select(Play).ToList();

        var reached = Screens.All.ToDictionary(screen => screen, screen => monkeys.Count(each => each.Reached.Contains(screen)));
        foreach (var (screen, count) in reached)
            Console.WriteLine($"{screen,-24}{count,5} of {monkeys.Count} monkeys");
        var findings = monkeys.Count(monkey => monkey.Finding is not null);
        Console.WriteLine($"Events: {monkeys.Sum(monkey => monkey.Events)}");
        Console.WriteLine($"Screens: {reached.Values.Count(count => count > 0)} of {reached.Count}");
        Console.WriteLine($"Findings: {findings}");
        return findings == 0 && !reached.ContainsValue(0) ? 0 : 1;
    }

    private static Monkey Play((int Seed, int Events) share)
    {
        var monkey = new Monkey(share.Seed).Play(share.Events, picture: $"out/monkey/{share.Seed}.png");
        if (monkey.Finding is not null)
            Console.WriteLine(monkey.Finding);
        return monkey;
    }
}
