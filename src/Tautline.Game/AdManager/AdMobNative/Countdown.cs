namespace Tautline.Game;

/// <summary>How the ads' countdowns turn the time left into a number.</summary>
static class Countdown
{
    /// <summary>Just short of a whole second, so that an exact number of seconds reads as itself.</summary>
    const float RoundUp = 0.99f;

    /// <summary>The number that a countdown shows with this much time left.</summary>
    public static int SecondsShown(float time) => (int)(time + RoundUp);
}
