/*
 * Checks finished sounds by measuring their samples, and the recipe reader by feeding it one layer
 * at a time. The tests of named sounds take clips from Sounds and bring them to a range of about
 * -1 to 1 with Scaled. The others go through Read, which wraps a layer in the smallest recipe, and
 * then bake it, inspect its notes or expect an exception.
 */
using Tautline.Content;
using Tautline.Content.Synthesis;

namespace Tautline.Tests;

public sealed class SoundRecipeTests
{
    const string Hum = "blocks/laser-hum";

    public static TheoryData<string> Names => [.. Sounds.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends(string name)
    {
        foreach (var samples in Sounds.Variants(name).Select(clip => Scaled(clip.Samples)))
        {
            Assert.InRange(LoudnessMeter.Measure(samples), -30, -5);
            Assert.InRange(samples.Max(MathF.Abs), 0, Limiter.Ceiling + 0.001f);
            // A mean away from zero would be a constant offset, which wastes headroom.
            Assert.Equal(0, samples.Average(), 0.002f);
            // These two are loops, whose ends meet each other instead of silence; the seam test
            // covers them.
            if (name is not (Sounds.Music or Hum))
            {
                Assert.Equal(0, samples[0], 0.02f);
                Assert.Equal(0, samples[^1], 0.001f);
            }
        }
    }

    [Theory]
    [InlineData(Sounds.Music, 45)]
    [InlineData(Hum, 1)]
    public void A_loop_neither_jumps_nor_dips_at_its_seam(string name, float shortestSeconds)
    {
        const int Near = Mixer.SampleRate / 10;
        // Samples of the channels alternate, so this keeps the first channel alone. Without it,
        // neighbouring values would belong to different channels and the step sizes below would
        // mean nothing.
        var left = Scaled(Sounds.Clip(name).Samples).Where((_, i) => i % Mixer.Channels == 0).ToArray();
        var (before, after) = (left[^Near..], left[..Near]);

        Assert.True(Units.Seconds(left.Length) >= shortestSeconds);
        // The step from the last sample to the first may be no larger than the largest step
        // between neighbours in the closing tenth of a second.
        Assert.InRange(MathF.Abs(after[0] - before[^1]), 0, before.Zip(before[1..], (from, to) => MathF.Abs(to - from)).Max());
        Assert.All([before, after], side => Assert.InRange(Level(side) / Level(left), 0.6f, 2));

        static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
    }

    [Theory]
    [InlineData("wave: saw, notes: Bb3", 233.08f)]
    [InlineData("wave: pluck, notes: F#5", 739.99f)]
    [InlineData("wave: sine, pitch: 100, transpose: 12, length: 1", 200)]
    [InlineData("play: lead, notes: C4", 261.63f)]
    public void Notes_are_in_tune(string layer, float hertz)
    {
        var samples = Synthesiser.Bake(Read(layer), variant: 0);

        // Tries 61 tunings from 30 cents flat to 30 cents sharp and keeps the one that answers
        // most strongly.
        var strongestCents = Enumerable.Range(-30, 61).MaxBy(cents => Strength(hertz * Units.Ratio(cents / 100f)));

        Assert.InRange(strongestCents, -4, 4);

        // One term of a Fourier transform: the first channel is multiplied by a turning unit
        // vector and summed. Parts at the given frequency add up, while others largely cancel.
        double Strength(float frequency) => Enumerable.Range(0, samples.Length / Mixer.Channels)
            .Select(frame => samples[frame * Mixer.Channels] * Turn(frequency * Units.Seconds(frame)))
            .Aggregate(Complex.Add).Magnitude;

        static Complex Turn(float cycles) => Complex.FromPolarCoordinates(1, Math.Tau * cycles);
    }

    [Fact]
    public void Words_share_their_bar_and_holds_cross_bar_lines()
    {
        var notes = Read("wave: saw, notes: A4 . B4+A5 - | - X | %").Layers[0].Notes;

        // A bar lasts 2, split evenly among its words: four of 0.5, then two of 1. B4+A5 starts at
        // 1 and is held through 0.5 + 0.5 + 1 = 2. The % repeats "- X", so the X at 3 is held for
        // one more and a new one starts at 5. Keys count semitones above A4.
        Assert.Equal([new(0, 0.5f), new(1, 2, Key: 2), new(1, 2, Key: 12), new(3, 2), new(5, 1)], notes);
    }

    [Theory]
    [InlineData("wave: saw, decay: 1, lowpas: 900", "unknown key \"lowpas\"")]
    [InlineData("wave: saw, decay: 1, pitch: 200 0", "above zero")]
    [InlineData("wave: saw, decay: 1, vowels: ah uu", "\"uu\"")]
    [InlineData("wave: saw", "needs a length or notes")]
    [InlineData("play: kazoo", "\"kazoo\"")]
    [InlineData("play: lead, notes: A4 H4", "\"H4\"")]
    [InlineData("play: lead, notes: A4 | A4 . . . .", "bar 2")]
    [InlineData("play: lead, notes: { coda: A4 }", "no section \"coda\"")]
    public void A_mistake_names_its_file_and_line(string layer, string problem)
    {
        var message = Assert.Throws<AssetException>(() => Read(layer)).Message;

        Assert.Contains("test.yaml:3", message);
        Assert.Contains(problem, message);
    }

    static SoundRecipe Read(string layer) =>
        AssetFiles.ParseYaml("test.yaml", $"loudness: -14\nlayers:\n  - {{ {layer} }}", SoundRecipeReader.Read);

    static float[] Scaled(ReadOnlySpan<short> samples) =>
        Array.ConvertAll(samples.ToArray(), sample => (float)sample / short.MaxValue);
}
