using System.Runtime.InteropServices;

namespace Tautline.Desktop;

/// <summary>
/// Turns Ctrl+C, a request to terminate and a closed terminal into a flag, so that the game ends between two frames. Only
/// while the frames come does a signal wait for the next one: one that comes while the program is busy elsewhere, starting
/// or stuck, takes its usual course and ends it. Every save replaces its file whole, so such an end costs no progress.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>Longer than the slowest frame of play, and short enough that a program that hangs ends at once.</summary>
    const long LongestWaitMilliseconds = 2_000;

    // Before the first look, no frame is coming.
    const long NeverLooked = long.MinValue;

    readonly PosixSignalRegistration _interrupt;
    readonly PosixSignalRegistration _terminate;
    readonly PosixSignalRegistration _hangUp;
    volatile bool _received;
    long _lastLook = NeverLooked;

    public QuitSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
        _hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Receive);
    }

    /// <summary>Asked once a frame, which tells that the frames still come.</summary>
    public bool Received
    {
        get
        {
            Interlocked.Exchange(ref _lastLook, Environment.TickCount64);
            return _received;
        }
    }

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
        _hangUp.Dispose();
    }

    // A second signal takes its usual course, which ends even a program that hangs.
    void Receive(PosixSignalContext signal)
    {
        var lastLook = Interlocked.Read(ref _lastLook);
        var isLooking = lastLook != NeverLooked && Environment.TickCount64 - lastLook < LongestWaitMilliseconds;
        signal.Cancel = isLooking && !_received;
        _received = true;
    }
}
