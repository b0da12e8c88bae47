using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Launch;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;

    // No signal has the value 0. The handlers run on a thread of their own, so they only note the first signal and
    // cancel its ending: nothing there can throw, and the main thread does the rest.
    private int _first;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            Interlocked.CompareExchange(ref _first, (int)context.Signal, 0);
        }));

    /// <summary>The first of the signals that has come, if one has.</summary>
    public PosixSignal? Raised => Volatile.Read(ref _first) is var first and not 0 ? (PosixSignal)first : null;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
