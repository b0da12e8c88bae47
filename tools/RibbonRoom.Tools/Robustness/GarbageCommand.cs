using System.Text.RegularExpressions;

namespace RibbonRoom.Tools;

/// <summary>Plays one game for each way of damaging each preference, and prints what went wrong.</summary>
internal sealed class GarbageCommand : Command
{
    public GarbageCommand() : base("garbage", "Give every preference bad values in turn, and play with them.")
    {
        var only = new Option<string>("--only") { Description = "A pattern for the keys to try.", DefaultValueFactory = _ => "" };
        Options.Add(only);
        SetAction(given => Run(new(given.GetRequiredValue(only))));
    }

    private static int Run(Regex keys)
    {
        var vandal = new Vandal();
        var damages = vandal.Damages.Where(damage => keys.IsMatch(damage.Key)).ToList();
        var findings = damages.AsParallel().AsOrdered().Select(vandal.Try).OfType<string>().ToList();
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"Keys: {damages.DistinctBy(damage => damage.Key).Count()}");
        Console.WriteLine($"Games: {damages.Count}");
        Console.WriteLine($"Findings: {findings.Count}");
        return findings.Count == 0 ? 0 : 1;
    }
}
