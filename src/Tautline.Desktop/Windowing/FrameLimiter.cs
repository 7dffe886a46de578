using System.Diagnostics;
using static SDL.SDL3;

namespace Tautline.Desktop.Windowing;

/// <summary>Measures frames, and sleeps away what is left of each where the display does not hold the rate down.</summary>
sealed class FrameLimiter
{
    long _lastFrame = Stopwatch.GetTimestamp();
    long _due = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due and returns the seconds since the last.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting on from the last deadline evens out sleeps that overran; after a slow frame there is no catching up.
        var now = Stopwatch.GetTimestamp();
        _due = Math.Max(now, _due + Stopwatch.Frequency / framesPerSecond);
        if (_due > now)
        {
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, _due).TotalNanoseconds);
            now = Stopwatch.GetTimestamp();
        }

        var elapsed = Stopwatch.GetElapsedTime(_lastFrame, now);
        _lastFrame = now;
        return (float)elapsed.TotalSeconds;
    }

    /// <summary>Drops the time since the last frame.</summary>
    public void Restart() => _lastFrame = _due = Stopwatch.GetTimestamp();
}
