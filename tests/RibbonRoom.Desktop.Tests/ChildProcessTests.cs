using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Tests;

/// <summary>A test's child takes the signals sent to it; once it has ended, the process that takes its number does not.</summary>
public sealed class ChildProcessTests
{
    private const int KillNumber = 9;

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
}
