using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Tests;

/// <summary>
/// A test's child takes the signals sent to it; once it has ended, the process that takes its number does not. No wait
/// for what it writes outlasts the bound.
/// </summary>
public sealed class ChildProcessTests
{
    private const int KillNumber = 9;

    private static readonly TimeSpan Short = TimeSpan.FromSeconds(1);

    /// <summary>A child, whether the test waits for a line of it or its end, and what the failure says.</summary>
    public static TheoryData<string, string[], bool, string> Silent => new()
    {
        { "sleep", ["60"], true, "Within 1 s, sleep wrote no line" },
        { "sleep", ["60"], false, "Within 1 s, sleep did not exit" },
        { "sh", ["-c", "echo starting >&2; exec sleep 60"], true, "Within 1 s, sh wrote no line (it wrote: starting)" },

        // What the child started holds its output after it has gone.
        { "sh", ["-c", "sleep 60 &"], false, "Within 1 s, sh exited but left its output open" },
    };

    [Theory]
    [MemberData(nameof(Silent))]
    public void A_wait_for_a_child_that_stays_silent_fails_within_its_bound(
        string program, string[] arguments, bool forLine, string message)
    {
        using var child = new ChildProcess(program, arguments) { Limit = Short };

        var failure = Assert.Throws<TimeoutException>(() => forLine ? child.ReadLine() : child.WaitForExit().Output);
        Assert.Equal(message, failure.Message);
    }

    [Fact]
    public void What_a_child_left_running_ends_with_it()
    {
        var child = new ChildProcess("sh", ["-c", "sleep 60 & echo $!"]) { Limit = Short };
        var left = $"/proc/{child.ReadLine()}/stat";
        var started = Started(left);
        Assert.NotNull(started);

        child.Dispose();

        // Once ended, it is reaped by whoever took it over; its number may then pass to a new process.
        Assert.True(Eventually.Holds(() => Started(left) != started, Short), "The child's sleep was still running");
    }

    [Fact]
    public void A_line_is_taken_from_the_output_and_the_rest_comes_with_the_end()
    {
        using var child = new ChildProcess("sh", ["-c", "printf 'one\\r\\ntwo\\nthree'; echo wrong >&2"]);

        Assert.Equal("one", child.ReadLine());
        Assert.Equal((0, "two\nthree", "wrong\n"), child.WaitForExit());
        Assert.Null(child.ReadLine());
    }

    [Theory]
    [InlineData(PosixSignal.SIGHUP, 1)]
    [InlineData(PosixSignal.SIGINT, 2)]
    [InlineData(PosixSignal.SIGTERM, 15)]
    [InlineData(null, KillNumber)]
    public void A_live_child_is_ended_by_the_signal_sent(PosixSignal? signal, int number)
    {
        using var child = new ChildProcess("sleep", ["120"]);

        Assert.True(signal is { } sent ? child.Signal(sent) : child.Kill());
        Assert.Equal(128 + number, child.WaitForExit().Code);
    }

    [AsRootFact("putting a process at a chosen number takes the right to restore processes")]
    public void Nothing_sent_to_a_child_that_has_ended_reaches_the_process_that_took_its_number()
    {
        var child = new ChildProcess("true", []);
        child.WaitForExit();
        using var successor = new Successor(child.Id);

        var (signalled, killed) = (child.Signal(PosixSignal.SIGTERM), child.Kill());
        child.Dispose();

        Assert.Equal(KillNumber, successor.End());
        Assert.False(signalled || killed);
    }

    /// <summary>When the process was started, from its line in /proc, or null for a process that is gone or ended.</summary>
    private static string? Started(string stat)
    {
        try
        {
            var fields = File.ReadAllText(stat).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return fields[0] == "Z" ? null : fields[19];
        }
        catch (IOException)
        {
            return null;
        }
    }
}
