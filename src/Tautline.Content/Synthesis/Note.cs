namespace Tautline.Content.Synthesis;

/// <summary>One sounding of a layer's tones.</summary>
/// <param name="Start">In seconds.</param>
/// <param name="Length">Seconds for which sustained tones are held.</param>
/// <param name="Key">Semitones from A4. Moves the pitch and leaves the filters.</param>
/// <param name="Gain">In decibels.</param>
readonly record struct Note(double Start, float Length = 0, float Key = 0, float Gain = 0)
{
    /// <summary>Semitones that move pitch and filters alike, as if the thing that sounds were smaller or larger.</summary>
    public float Transpose { get; init; }

    public float Pan { get; init; }
}
