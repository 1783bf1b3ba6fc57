using System.Runtime.InteropServices;

namespace Wumple.Desktop.Platform;

/// <summary>
/// Turns SIGTERM, Ctrl+C and a closed terminal into a request that the game loop answers, so that the farm is saved. A
/// second Ctrl+C ends the program at once, in case it hangs.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasArrived;

    public QuitSignals() =>
        _registrations = [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Receive),
        ];

    public bool HasArrived => _hasArrived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !(_hasArrived && context.Signal == PosixSignal.SIGINT);
        _hasArrived = true;
    }
}
