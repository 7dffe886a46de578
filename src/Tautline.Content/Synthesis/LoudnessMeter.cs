using NAudio.Dsp;

namespace Tautline.Content.Synthesis;

/// <summary>Measures a sound as it is heard: deep bass counts for little, brightness for more.</summary>
public static class LoudnessMeter
{
    const int WindowFrames = Mixer.SampleRate / 5;
    const float BassCutHertz = 90;
    const float PresenceHertz = 1600;
    const float PresenceDecibels = 4;

    /// <summary>The level of the loudest fifth of a second of a stereo signal, in decibels against full scale.</summary>
    public static float Measure(float[] samples)
    {
        var power = 0f;
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var side = channel;
            var bassCut = BiQuadFilter.HighPassFilter(Mixer.SampleRate, BassCutHertz, SweptFilter.Flat);
            var presence = BiQuadFilter.HighShelf(Mixer.SampleRate, PresenceHertz, shelfSlope: 1, PresenceDecibels);
            power += HighestMean(samples.Length / Mixer.Channels, WindowFrames, frame =>
            {
                var heard = presence.Transform(bassCut.Transform(samples[frame * Mixer.Channels + side]));
                return heard * heard;
            });
        }

        return 10 * MathF.Log10(power);
    }

    /// <summary>The highest mean that a sliding window finds in a series, which is read once and in order.</summary>
    internal static float HighestMean(int count, int window, Func<int, float> valueAt)
    {
        var recent = new DelayLine(window);
        var (sum, highest) = (0.0, 0.0);
        for (var i = 0; i < count; i++)
        {
            var value = valueAt(i);
            sum += value - recent.Output;
            recent.Push(value);
            highest = Math.Max(highest, sum);
        }

        return (float)(highest / window);
    }
}
