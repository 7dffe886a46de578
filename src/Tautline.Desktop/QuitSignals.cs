using System.Runtime.InteropServices;

namespace Tautline.Desktop;

/// <summary>
/// Turns Ctrl+C, a request to terminate and a closed terminal into a flag, so that the game ends between two frames.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration _interrupt;
    readonly PosixSignalRegistration _terminate;
    readonly PosixSignalRegistration _hangUp;
    volatile bool _received;

    public QuitSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
        _hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Receive);
    }

    public bool Received => _received;

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
        _hangUp.Dispose();
    }

    // A second signal takes its usual course, which ends even a program that hangs.
    void Receive(PosixSignalContext signal)
    {
        signal.Cancel = !_received;
        _received = true;
    }
}
