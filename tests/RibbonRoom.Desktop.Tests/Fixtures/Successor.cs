using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Tests.Fixtures;

/// <summary>A process put at the number of one that has ended and been reaped, which tells what signal ended it.</summary>
/// <remarks>Choosing the number takes the right to restore processes (CAP_CHECKPOINT_RESTORE), which root has.</remarks>
public sealed class Successor : IDisposable
{
    // Perl calls clone3 (435) with the number as its one set_tid and SIGCHLD (17) as the exit signal, and the copy at the
    // number becomes a long sleep, which any of the signals sent here ends. A TERM has Perl kill the sleep outright, and
    // Perl then says which signal ended it.
    private const string Script = """
        my $numbers = pack("l", $ARGV[0]);
        my $arguments = pack("Q11", 0, 0, 0, 0, 17, 0, 0, 0, unpack("Q", pack("p", $numbers)), 1, 0);
        my $sleep = syscall(435, $arguments, length $arguments);
        die "No process can be put at $ARGV[0]: $!\n" if $sleep < 0;
        exec "sleep", "120" if $sleep == 0;
        $SIG{TERM} = sub { kill KILL => $sleep };
        $| = 1;
        print "$sleep\n";
        waitpid $sleep, 0;
        print $? & 127, "\n";
        """;

    private readonly ChildProcess _perl;

    public Successor(int number)
    {
        _perl = new ChildProcess("perl", ["-e", Script, $"{number}"]);
        try
        {
            if (_perl.ReadLine() != $"{number}")
                Assert.Fail(_perl.WaitForExit().Errors);
        }
        catch
        {
            _perl.Dispose();
            throw;
        }
    }

    /// <summary>Ends it, if nothing has, and gives Linux's number of the signal that did.</summary>
    public int End()
    {
        _perl.Signal(PosixSignal.SIGTERM);
        var (code, output, errors) = _perl.WaitForExit();
        Assert.Equal((0, ""), (code, errors));
        return int.Parse(output);
    }

    public void Dispose() => _perl.Dispose();
}
