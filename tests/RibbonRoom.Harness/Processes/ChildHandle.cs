using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace RibbonRoom.Harness;

/// <summary>
/// Sends signals to one child process and to no other. A child's number is free for the next new process once the
/// runtime has reaped it, which it does by itself as soon as the child ends, so signals go through a descriptor of
/// the process (on Linux), never to its number.
/// </summary>
public sealed class ChildHandle : IDisposable
{
    private const string Libc = "libc.so.6";
    private const int PidfdOpen = 434, PidfdSendSignal = 424, NoSuchProcess = 3, KillNumber = 9;

    private readonly Process _process;
    private readonly SafeFileHandle? _descriptor;
    private readonly string _name;

    /// <summary>Takes hold of a started child. One that the runtime has reaped already can be reached no more.</summary>
    /// <param name="process">The child.</param>
    /// <param name="name">What a failure calls it.</param>
    public ChildHandle(Process process, string name)
    {
        (_process, _name) = (process, name);
        if (!OperatingSystem.IsLinux())
            return;
        var descriptor = new SafeFileHandle(syscall(PidfdOpen, process.Id, 0), ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();

        // The runtime marks a child as exited in the same step as it reaps it. So a child that is not marked after the
        // descriptor was opened had not been reaped before, and the descriptor is the child's, not a successor's.
        if (process.HasExited)
            descriptor.Dispose();
        else if (descriptor.IsInvalid)
            throw new Win32Exception(error, $"No descriptor could be had for {name}");
        else
            _descriptor = descriptor;
    }

    /// <summary>Sends a signal, unless the child has exited; tells whether it was sent.</summary>
    /// <remarks>A signal that the runtime has no name for, such as SIGUSR1, is given by Linux's number for it.</remarks>
    public bool Signal(PosixSignal signal) => Send(signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGQUIT => 3,
        PosixSignal.SIGTERM => 15,
        _ when (int)signal > 0 => (int)signal,
        _ => throw new ArgumentOutOfRangeException(nameof(signal), signal, "Give Linux's number for it"),
    });

    public bool Kill()
    {
        if (_process.HasExited)
            return false;

        // Elsewhere than on Linux, the runtime's own check of the child's state has to do.
        if (_descriptor is null)
        {
            _process.Kill();
            return true;
        }
        return Send(KillNumber);
    }

    /// <summary>
    /// Kills what is left of the group that the child led, once the child itself has been reaped: what it started and
    /// left behind, such as a shell's job in the background.
    /// </summary>
    public void EndGroup()
    {
        if (_process.HasExited)
            SignalGroup(KillNumber);
    }

    /// <summary>Sends a signal, given by Linux's number, to the group that the child leads, or led before it ended.</summary>
    /// <remarks>
    /// Until the child is reaped, its number is its own. After, the group keeps that number from any new process while
    /// one of its members lives: so where no process has the number, a group with it is still the child's; where one
    /// has, the group has gone and the number is another's.
    /// </remarks>
    public void SignalGroup(int number)
    {
        if (OperatingSystem.IsLinux() && (!_process.HasExited || !Directory.Exists($"/proc/{_process.Id}")))
            kill(-_process.Id, number);
    }

    public void Dispose() => _descriptor?.Dispose();

    private bool Send(int number)
    {
        if (_process.HasExited)
            return false;
        if (_descriptor is null)
            throw new PlatformNotSupportedException("Signals are sent on Linux only");
        if (syscall(PidfdSendSignal, _descriptor, number, 0, 0) == 0)
            return true;

        // It can still end between the check and the sending, and is then no more to be signalled.
        var error = Marshal.GetLastPInvokeError();
        if (error != NoSuchProcess)
            throw new Win32Exception(error, $"{_name} could not be signalled");
        return false;
    }

    [DllImport(Libc, SetLastError = true)]
    private static extern int kill(int process, int signal);

    [DllImport(Libc, SetLastError = true)]
    private static extern nint syscall(nint number, nint process, nint flags);

    [DllImport(Libc, SetLastError = true)]
    private static extern nint syscall(nint number, SafeFileHandle descriptor, nint signal, nint information, nint flags);
}
