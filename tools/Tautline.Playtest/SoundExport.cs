using NAudio.Wave;
using Tautline.Content;
using Tautline.Content.Synthesis;

namespace Tautline.Playtest;

/// <summary>Writes the baked sounds as WAV files and prints the figures that set their balance.</summary>
public static class SoundExport
{
    static readonly WaveFormat Format = new(Mixer.SampleRate, Mixer.Channels);

    /// <summary>Writes every variant of each sound whose name starts with <paramref name="prefix"/>.</summary>
    public static void Write(string folder, string prefix, TextWriter report)
    {
        Directory.CreateDirectory(folder);
        report.WriteLine($"{"sound",-28} seconds loudness  peak");
        foreach (var name in Sounds.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            foreach (var (index, clip) in Sounds.Variants(name).Index())
            {
                var title = $"{name.Replace('/', '-')}-{index + 1}";
                var samples = Array.ConvertAll(clip.Samples.ToArray(), sample => (float)sample / short.MaxValue);
                using var file = new WaveFileWriter(Path.Combine(folder, title + ".wav"), Format);
                file.WriteSamples(samples, 0, samples.Length);

                var peak = 20 * MathF.Log10(samples.Max(MathF.Abs));
                var loudness = LoudnessMeter.Measure(samples);
                report.WriteLine($"{title,-28} {file.TotalTime.TotalSeconds,7:F2} {loudness,8:F1} {peak,5:F1}");
            }
        }
    }
}
