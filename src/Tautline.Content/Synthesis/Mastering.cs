/*
 * Filters, folds, scales and limits an interleaved stereo mix, then rounds it to 16-bit samples.
 * Finish closes the loop before it measures loudness, so that the overlap counts, and limits after
 * the gain, which may push peaks too high. A looped clip keeps its exact length, while any other
 * loses its quiet tail.
 */
namespace Tautline.Content.Synthesis;

/// <summary>Turns a raw stereo mix into a clip: without rumble, closed into its loop, at its loudness, never clipping.</summary>
static class Mastering
{
    const float RumbleHertz = 32;
    const float LimiterReleaseSeconds = 0.025f;

    /// <summary>How much of a loop's end the limiter hears first, to reach the seam in the state that it leaves it in.</summary>
    const int RunUpSamples = Mixer.SampleRate * Mixer.Channels;

    /// <summary>A tail is cut where it stays below this level.</summary>
    const float Silence = 0.001f;

    const int FadeOutSamples = Mixer.SampleRate / 100 * Mixer.Channels;

    public static short[] Finish(float[] mix, SoundRecipe recipe)
    {
        RemoveRumble(mix);
        if (recipe.Loop is { } seconds)
        {
            mix = CloseLoop(mix, Units.Frames(seconds) * Mixer.Channels);
        }

        var gain = Units.Amplitude(recipe.Loudness - LoudnessMeter.Measure(mix));
        foreach (ref var sample in mix.AsSpan())
        {
            sample *= gain;
        }

        var loops = recipe.Loop is not null;
        Limit(mix, loops);
        // Needs the limiter's output within -1 to 1, since the cast has no clamp of its own.
        return Array.ConvertAll(loops ? mix : TrimTail(mix), sample => (short)MathF.Round(sample * short.MaxValue));
    }

    static void RemoveRumble(float[] mix)
    {
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var filter = new SweptFilter();
            filter.Tune(RumbleHertz, SweptFilter.Flat);
            for (var i = channel; i < mix.Length; i += Mixer.Channels)
            {
                mix[i] = filter.Process(mix[i] + DelayLine.Bias, FilterPass.High);
            }
        }
    }

    static float[] CloseLoop(float[] mix, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < mix.Length; i++)
        {
            // A tail longer than the loop wraps around more than once. The length is in whole
            // frames, so left stays on left.
            loop[i % length] += mix[i];
        }

        return loop;
    }

    static void Limit(float[] mix, bool loops)
    {
        var limiter = new Limiter(LimiterReleaseSeconds);
        // Copied before the in-place pass. The output lags by the latency, so these samples go in
        // last to push out the end of the mix; a loop is followed by its own start.
        var following = loops ? mix[..Limiter.Latency] : new float[Limiter.Latency];
        if (loops)
        {
            // The range makes a copy, so this pass changes only the limiter's state.
            limiter.Process(mix[^Math.Min(RunUpSamples, mix.Length)..]);
        }

        limiter.Process(mix);
        limiter.Process(following);
        mix.AsSpan(Limiter.Latency).CopyTo(mix);
        following.CopyTo(mix, mix.Length - Limiter.Latency);
    }

    static float[] TrimTail(float[] mix)
    {
        // With nothing heard the index is -1, which the next line rounds to 0, leaving at most the
        // fade's length.
        var lastHeard = Array.FindLastIndex(mix, sample => MathF.Abs(sample) > Silence);
        var trimmed = mix[..Math.Min(mix.Length, lastHeard - lastHeard % Mixer.Channels + FadeOutSamples)];
        for (var fromEnd = 1; fromEnd <= Math.Min(FadeOutSamples, trimmed.Length); fromEnd++)
        {
            trimmed[^fromEnd] *= (float)fromEnd / FadeOutSamples;
        }

        return trimmed;
    }
}
