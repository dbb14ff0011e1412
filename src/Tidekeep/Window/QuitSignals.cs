using System.Runtime.InteropServices;

namespace Tidekeep;

/// <summary>
/// Turns SIGINT, SIGTERM and SIGHUP into a request to quit. The runtime would otherwise end the process before SDL saw them.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Take));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Take(PosixSignalContext signal)
    {
        signal.Cancel = true;
        received = true;
    }
}
