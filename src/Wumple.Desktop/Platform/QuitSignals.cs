using System.Runtime.InteropServices;

namespace Wumple.Desktop.Platform;

/// <summary>
/// Turns SIGTERM, Ctrl+C and a closed terminal into a request that the game loop answers, so that the farm is saved. A
/// watchdog sees that the program ends in time even when the loop is held in a frame, and a second Ctrl+C ends the
/// program at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasArrived;
    private QuitWatchdog? _watchdog;

    public QuitSignals() =>
        _registrations = [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Receive),
        ];

    public bool HasArrived => _hasArrived;

    /// <summary>From now on a request also arms the watchdog, and one that came before arms it at once.</summary>
    public void Guard(QuitWatchdog watchdog)
    {
        _watchdog = watchdog;
        if (_hasArrived)
            watchdog.Arm();
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !(_hasArrived && context.Signal == PosixSignal.SIGINT);
        _hasArrived = true;
        _watchdog?.Arm();
    }
}
