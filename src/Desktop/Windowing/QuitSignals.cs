using System.Runtime.InteropServices;

namespace Brisklane.Desktop.Windowing;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second Ctrl+C ends the process the hard way, in case the game hangs.
    private void Note(PosixSignalContext context)
    {
        context.Cancel = !(received && context.Signal == PosixSignal.SIGINT);
        received = true;
    }
}
