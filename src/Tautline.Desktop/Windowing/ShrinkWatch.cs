namespace Tautline.Desktop.Windowing;

/// <summary>
/// Says when a window that has shrunk has kept its size for long enough that what drawing at its largest took can be given
/// back: not at each step of a drag on its corner, but once the drag is over.
/// </summary>
sealed class ShrinkWatch
{
    /// <summary>Time for a drag to end, and for the pictures to be baked anew at the smaller size.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    (int Width, int Height) _size;
    TimeSpan _sizedAt;
    bool _hasSettled;

    // Since the size last settled.
    long _largestArea;

    /// <summary>Takes the size of this frame, and answers whether now is the time to give memory back.</summary>
    public bool IsTimeToGiveBack((int Width, int Height) size, TimeSpan now)
    {
        if (size != _size)
        {
            (_size, _sizedAt, _hasSettled) = (size, now, false);
            _largestArea = Math.Max(_largestArea, AreaOf(size));
        }

        if (_hasSettled || now - _sizedAt < Settling)
        {
            return false;
        }

        _hasSettled = true;
        var hasShrunk = AreaOf(size) < _largestArea;
        _largestArea = AreaOf(size);
        return hasShrunk;
    }

    static long AreaOf((int Width, int Height) size) => (long)size.Width * size.Height;
}
