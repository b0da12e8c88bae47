using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace RibbonRoom.Harness;

/// <summary>
/// The groups of the children still running. Each child leads a group of its own, out of the terminal's reach, so a
/// signal that ends the tests, such as Ctrl+C at the terminal, is passed on to every group, as the terminal would have
/// sent it to the children itself; a signal that the tests were started to ignore is left to be ignored.
/// </summary>
internal static class ChildGroups
{
    /// <summary>The signals that end the tests, with Linux's numbers, which are also their bits in its masks.</summary>
    public static readonly (PosixSignal Signal, int Number)[] Ending =
        [(PosixSignal.SIGHUP, 1), (PosixSignal.SIGINT, 2), (PosixSignal.SIGQUIT, 3), (PosixSignal.SIGTERM, 15)];

    private static readonly ConcurrentDictionary<ChildHandle, byte> Running = new();
    private static readonly Lazy<PosixSignalRegistration[]> Registrations = new(() =>
    [
        .. Ending.Where(ending => !OperatingSystem.IsWindows() && !Ignores(Environment.ProcessId, ending.Number))
            .Select(ending => PosixSignalRegistration.Create(ending.Signal, _ => Pass(ending.Number))),
    ]);

    public static void Add(ChildHandle child)
    {
        _ = Registrations.Value;
        Running[child] = 0;
    }

    public static void Remove(ChildHandle child) => Running.TryRemove(child, out _);

    /// <summary>
    /// Whether a process ignores a signal, or any of those that end the tests, as Linux tells in its status; elsewhere,
    /// none is taken to be ignored.
    /// </summary>
    public static bool Ignores(int process, int? number = null)
    {
        var bits = number is { } one
            ? 1UL << (one - 1)
            : Ending.Aggregate(0UL, (all, ending) => all | 1UL << (ending.Number - 1));
        try
        {
            var ignored = File.ReadLines($"/proc/{process}/status").FirstOrDefault(line => line.StartsWith("SigIgn:"));
            return ignored is not null && (Convert.ToUInt64(ignored["SigIgn:".Length..].Trim(), 16) & bits) != 0;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // The handler does not cancel the signal, so the runtime goes on to end this process as it would have.
    private static void Pass(int number)
    {
        foreach (var child in Running.Keys)
            child.SignalGroup(number);
    }
}
