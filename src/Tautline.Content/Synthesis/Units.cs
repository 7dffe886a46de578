namespace Tautline.Content.Synthesis;

/// <summary>The units that recipes are written in.</summary>
static class Units
{
    /// <summary>The frequency of A4, the note that instruments are written at.</summary>
    public const float ConcertPitch = 440;

    public const int Octave = 12;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static float Seconds(int frames) => (float)frames / Mixer.SampleRate;

    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>A random number from -1 to 1.</summary>
    public static float NextSigned(this Random random) => 2 * random.NextSingle() - 1;
}
