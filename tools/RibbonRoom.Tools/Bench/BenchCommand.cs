/*
 * Defines the bench command, which runs the named benchmark rows, or the whole list if none is
 * named, and returns the number that did not hold as the exit code. Without --in-place it prints
 * the head of the table and starts this tool again for each row, with --in-place and that one
 * name. The child measures the row and prints its readings, which the parent passes on, and its
 * exit code tells the parent whether the row held.
 */
namespace RibbonRoom.Tools;

/// <summary>Measures the game's speed in a real window, and prints figures and targets as a Markdown table.</summary>
internal sealed class BenchCommand : Command
{
    private const string InPlaceOption = "--in-place";

    // A row prints its readings at its end, and under load the dearest take a few minutes.
    private static readonly TimeSpan RowLimit = TimeSpan.FromMinutes(15);

    /// <summary>
    /// The order here is the order of the table when no row is named, and the keys are also the
    /// names that the command line accepts.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Reading>>> Rows = new()
    {
        ["floor"] = FloorBench.Floor,
        ["launch"] = LaunchBench.FirstFrame,
        ["plain"] = FrameBench.PlainFrames,
        ["busy"] = StudioBench.BusyFrames,
        ["opening"] = FrameBench.WorstFrames,
        ["stamps"] = StudioBench.ManyStamps,
        ["shutter"] = StudioBench.Shutter,
        ["allocation"] = MemoryBench.IdleAllocation,
        ["memory"] = MemoryBench.Resident,
    };

    public BenchCommand() : base("bench", "Measure speed and memory in a real window. tools/bench gives it a virtual screen.")
    {
        var rows = new Argument<string[]>("rows") { Description = "The rows to measure; all of them if none is named." };
        var inPlace = new Option<bool>(InPlaceOption) { Description = "Measure in this process, as a profiler needs it." };
        Arguments.Add(rows.AcceptOnlyFromAmong([.. Rows.Keys]));
        Options.Add(inPlace);
        SetAction(given =>
        {
            var names = given.GetValue(rows) is [_, ..] named ? named : [.. Rows.Keys];
            // The head is left to the outer process; a child printing it too would repeat it
            // before each row.
            if (!given.GetValue(inPlace))
                Console.WriteLine("| Work | Must reach | Measured | Holds |\n|---|---|---|---|");
            return names.Count(name => !(given.GetValue(inPlace) ? Measure(name) : MeasureApart(name)));
        });
    }

    private static bool Measure(string row)
    {
        // ToList runs the measurements once; both the printing and the check then read the same
        // results.
        var readings = Rows[row]().ToList();
        readings.ForEach(Console.WriteLine);
        return readings.All(reading => reading.Holds);
    }

    /// <summary>A new process with the game's runtime settings, so that no row finds code or art warmed up by another.</summary>
    private static bool MeasureApart(string row)
    {
        var settings = Path.ChangeExtension(LaunchBench.Game, "runtimeconfig.json");
        var (tools, display) = (typeof(BenchCommand).Assembly.Location, Environment.GetEnvironmentVariable("DISPLAY"));
        string[] arguments = ["exec", "--runtimeconfig", settings, tools, "bench", InPlaceOption, row];
        using var process = new ChildProcess("dotnet", arguments, display) { Limit = RowLimit };
        try
        {
            for (var line = process.ReadLine(); line is not null; line = process.ReadLine())
                Console.WriteLine(line);
            var (code, _, errors) = process.WaitForExit();
            Console.Error.Write(errors);
            return code == 0;
        }
        catch (TimeoutException stalled)
        {
            // A row that stalls counts as one that did not hold, and the rows after it still run.
            Console.Error.WriteLine($"The row {row} was stopped. {stalled.Message}");
            return false;
        }
    }
}
