using System.Runtime.InteropServices;

namespace Tidekeep;

/// <summary>
/// Turns SIGINT and SIGTERM into a request to quit. The runtime would otherwise end the process before SDL saw them.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() =>
        registrations =
            [PosixSignalRegistration.Create(PosixSignal.SIGINT, Take), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Take)];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Take(PosixSignalContext signal)
    {
        signal.Cancel = true;
        received = true;
    }
}
