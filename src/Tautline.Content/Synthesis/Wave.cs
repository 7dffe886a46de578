namespace Tautline.Content.Synthesis;

/// <summary>What a tone is made from, before its filters.</summary>
enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A narrow square: thin and reedy.</summary>
    Pulse,

    /// <summary>A plucked string, which keeps the pitch that it starts at.</summary>
    Pluck,

    Noise,

    /// <summary>Random ticks, as many a second as the pitch says: sparks, gravel, splinters.</summary>
    Crackle,
}
