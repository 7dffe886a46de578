namespace Tautline.Engine;

/// <summary>Which of the clock's three times a wait or a tween runs in.</summary>
public enum TimeBase
{
    /// <summary>Game time, which stretches in slow motion.</summary>
    Scaled,

    /// <summary>Game time at full speed whatever the scale. It still stops while the clock is held.</summary>
    Unscaled,

    /// <summary>Runs also while the clock is held: the time of what lies outside the game, such as an ad.</summary>
    Real,
}
