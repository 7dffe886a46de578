namespace Tautline.Desktop;

/// <summary>
/// Leaves out every other frame while the screen only waits for the player and nobody has touched it for a while. What moves
/// on such a screen moves slowly, so half the rate looks the same there and costs half as much. Events are still taken at
/// the full rate, so a touch is answered by the very next frame.
/// </summary>
sealed class WaitingPace(Runtime runtime)
{
    static readonly TimeSpan Stillness = TimeSpan.FromSeconds(1);

    TimeSpan _waitingSince;
    bool _wasWaiting;
    bool _leftOutLast;

    /// <summary>Whether this frame goes unstepped and undrawn. Asked once a frame, after its events are taken.</summary>
    /// <param name="now">The time since the host started.</param>
    /// <param name="lastInput">The time of the pointer's last press, release or move, on the same clock.</param>
    public bool LeavesOut(TimeSpan now, TimeSpan lastInput)
    {
        var isWaiting = runtime.IsWaitingForPlayer;
        if (isWaiting && !_wasWaiting)
        {
            // What brought the screen up may still be moving when it appears.
            _waitingSince = now;
        }

        _wasWaiting = isWaiting;
        var stillSince = lastInput > _waitingSince ? lastInput : _waitingSince;
        var isStill = isWaiting && !runtime.Pointer.IsHeld && now - stillSince > Stillness;
        _leftOutLast = isStill && !_leftOutLast;
        return _leftOutLast;
    }
}
