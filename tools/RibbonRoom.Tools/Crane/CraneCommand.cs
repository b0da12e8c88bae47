using RibbonRoom.Game.Crane;

namespace RibbonRoom.Tools;

/// <summary>Lets the bot play every stage of the crane game many times, and prints how it fared.</summary>
internal sealed class CraneCommand : Command
{
    public CraneCommand() : base("crane", "Measure the crane game with a seeded bot.")
    {
        var games = new Option<int>("--games")
        { Description = "How often each stage is cleared.", DefaultValueFactory = _ => 40 };
        var seed = new Option<int>("--seed") { Description = "The seed of the first game.", DefaultValueFactory = _ => 1 };
        var error = new Option<float>("--error")
        { Description = "The most its aim is off, in units.", DefaultValueFactory = _ => 1 };
        Options.Add(games);
        Options.Add(seed);
        Options.Add(error);
        SetAction(given => Measure(Enumerable.Range(given.GetValue(seed), given.GetValue(games)), given.GetValue(error)));
    }

    private static int Measure(IEnumerable<int> seeds, float aimError)
    {
        var stages = Enumerable.Range(1, int.MaxValue)
            .TakeWhile(number => Player.Resources.Paths.Contains(GameOperation.StagePath(number)))
            .Select(number => seeds.AsParallel().AsOrdered().Select(seed => new CraneBot(number, seed, aimError).Play()).ToList())
            .ToList();
        void Row(string name, Func<CraneRound, bool> counts) =>
            Print(name, stages.Select(games => Share([.. games.SelectMany(game => game.Rounds).Where(counts)])));

        Print("Rounds won", stages.Select((_, index) => $"Stage {index + 1}"));
        foreach (var aim in Enum.GetValues<CraneAim>())
            Row($"{aim}", round => round.Aim == aim);
        foreach (var kind in CraneBot.AllPrizes.Select(CraneBot.KindOf).Distinct())
            Row("  " + kind, round => round.Aim == CraneAim.Prize && round.Kind == kind);

        var mishaps = stages
            .SelectMany((games, index) => games.Zip(seeds).SelectMany(
                game => game.First.Mishaps.Select(mishap => $"Stage {index + 1}, seed {game.Second}: {mishap}")))
            .ToList();
        Console.WriteLine($"Mishaps: {mishaps.Count}");
        mishaps.ForEach(Console.WriteLine);
        return mishaps.Count == 0 ? 0 : 1;
    }

    private static string Share(List<CraneRound> rounds) =>
        rounds.Count == 0 ? "-" : $"{100.0 * rounds.Count(round => round.Won) / rounds.Count:0.#} % of {rounds.Count}";

    private static void Print(string name, IEnumerable<string> cells) =>
        Console.WriteLine($"{name,-18}" + string.Concat(cells.Select(cell => $"{cell,16}")));
}
