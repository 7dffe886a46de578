namespace Tautline.Content.Synthesis;

/// <summary>Reverberation, from a few delay lines that all feed one another.</summary>
/// <param name="Time">Seconds in which it falls by 60 dB.</param>
/// <param name="Mix">Its level against the dry sound.</param>
sealed record Room(float Time, float Mix)
{
    const float Diffusion = 0.62f;
    const float Brightness = 0.6f;
    const float BassCut = 0.035f;
    const float OutputLevel = 0.55f;
    const float DecibelsOverTime = -60;

    // Primes, so that no two reflections keep falling together.
    static readonly int[] DiffuserFrames = [113, 241, 379];
    static readonly int[] LineFrames = [743, 941, 1151, 1327, 1559, 1777, 2003, 2297];

    /// <summary>Adds the reverberation of a mono signal to a stereo mix of the same length.</summary>
    public void Add(ReadOnlySpan<float> input, Span<float> mix)
    {
        var diffusers = Array.ConvertAll(DiffuserFrames, frames => new DelayLine(frames));
        var lines = Array.ConvertAll(LineFrames, frames => new DelayLine(frames));
        var losses = Array.ConvertAll(LineFrames, frames => Units.Amplitude(DecibelsOverTime * Units.Seconds(frames) / Time));
        var reflections = new float[lines.Length];
        var bass = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            // Bass stays out of the room, where it would only turn to mud.
            bass += BassCut * (input[i] + DelayLine.Bias - bass);
            var sound = Diffuse(input[i] - bass + DelayLine.Bias, diffusers);

            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                reflections[line] += Brightness * (losses[line] * lines[line].Output - reflections[line]);
                sum += reflections[line];
                mix[i * Mixer.Channels + line % Mixer.Channels] += Mix * OutputLevel * reflections[line];
            }

            // A Householder reflection: it spreads each line over all the others and loses no energy.
            var shared = 2 * sum / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line].Push(sound + reflections[(line + 1) % lines.Length] - shared);
            }
        }
    }

    static float Diffuse(float sample, DelayLine[] allPasses)
    {
        foreach (var allPass in allPasses)
        {
            var delayed = allPass.Output;
            var stored = sample + Diffusion * delayed;
            allPass.Push(stored);
            sample = delayed - Diffusion * stored;
        }

        return sample;
    }
}
