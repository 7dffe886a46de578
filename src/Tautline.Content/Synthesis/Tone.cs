namespace Tautline.Content.Synthesis;

/// <summary>One strand of a sound: a wave, the filters that colour it and the envelope that shapes it.</summary>
sealed class Tone
{
    public required Wave Wave { get; init; }

    /// <summary>In hertz, when the tone plays A4 or no note at all.</summary>
    public required Contour Pitch { get; init; }

    public required Envelope Envelope { get; init; }

    /// <summary>Multiples of the pitch that sound together, the later ones softer and shorter, as in a struck body.</summary>
    public required IReadOnlyList<float> Partials { get; init; }

    /// <summary>With a value, three copies of the wave sound, this many semitones apart.</summary>
    public float Unison { get; init; }

    /// <summary>The rate is a multiple of the pitch and the depth is in radians.</summary>
    public Modulation? Fm { get; init; }

    /// <summary>The rate is in hertz and the depth in semitones.</summary>
    public Modulation? Vibrato { get; init; }

    /// <summary>The rate is in hertz; at a depth of 1 the tone is chopped down to silence.</summary>
    public Modulation? Tremolo { get; init; }

    /// <summary>Semitones by which the pitch trembles at random: a rasp, a growl or an arc.</summary>
    public float Rough { get; init; }

    /// <summary>The share of noise that is mixed into the wave.</summary>
    public float Breath { get; init; }

    /// <summary>The resonances of a mouth, lowest first; none for a tone that is not a voice.</summary>
    public required IReadOnlyList<Contour> Formants { get; init; }

    public Contour? HighPass { get; init; }

    public Contour? BandPass { get; init; }

    /// <summary>Comes after the drive, to take the fizz off it.</summary>
    public Contour? LowPass { get; init; }

    /// <summary>The Q of the band-pass, or of the low-pass when there is none.</summary>
    public float Resonance { get; init; }

    /// <summary>A level that the envelope is multiplied by, for shapes of its own.</summary>
    public Contour? Swell { get; init; }

    /// <summary>How hard the tone is pushed into saturation; 0 leaves it clean.</summary>
    public float Drive { get; init; }

    /// <summary>Seconds after the start of its note.</summary>
    public float Delay { get; init; }

    /// <summary>In decibels. Every tone is first brought to one level, so this alone sets the balance.</summary>
    public float Gain { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }
}
