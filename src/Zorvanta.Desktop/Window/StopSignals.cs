using System.Runtime.InteropServices;

namespace Zorvanta.Desktop;

/// <summary>Catches the signals that ask a process to end, so that the game can save first.</summary>
sealed class StopSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public StopSignals() =>
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Catch))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Catch(PosixSignalContext context) => received = context.Cancel = true;
}
