namespace Tautline.Game;

/// <summary>The wait before a failed ad load is tried again: it doubles with each failure, within limits.</summary>
static class BackOff
{
    const int ShortestExponent = 1;
    const int LongestExponent = 7;

    public static float Seconds(int failures) => 1 << Math.Clamp(failures, ShortestExponent, LongestExponent);
}
