using System.Text.RegularExpressions;
using Tautline.Content.Synthesis;

namespace Tautline.Content;

/// <summary>The small notations of a recipe: note names, contours such as <c>220 90@0.04 50</c>, and vowels.</summary>
static partial class SoundText
{
    const string Letters = "C-D-EF-G-A-B";
    const int ConcertOctave = 4;

    /// <summary>The three lowest resonances of a grown man's mouth, in hertz.</summary>
    static readonly Dictionary<string, float[]> Vowels = new()
    {
        ["ah"] = [740, 1150, 2500],
        ["a"] = [680, 1700, 2450],
        ["eh"] = [520, 1850, 2500],
        ["ee"] = [290, 2250, 3000],
        ["oh"] = [480, 820, 2450],
        ["oo"] = [310, 760, 2250],
        ["uh"] = [620, 1200, 2400],
        ["er"] = [470, 1300, 1650],
    };

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Semitones from A4 to a note such as <c>F#3</c> or <c>Bb5</c>; none when the text is no note.</summary>
    public static int? KeyOf(string name)
    {
        if (NoteName().Match(name) is not { Success: true, Groups: var parts })
        {
            return null;
        }

        var accidental = parts["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var octaves = name[^1] - '0' - ConcertOctave;
        return Letters.IndexOf(name[0]) - Letters.IndexOf('A') + accidental + octaves * Units.Octave;
    }

    public static Contour AsContour(this AssetNode node) => Read(node, word => node.ParseNumber(word), isFrequency: false);

    /// <summary>A contour whose values are in hertz or are note names.</summary>
    public static Contour AsFrequencies(this AssetNode node) => Read(node, word => Frequency(node, word), isFrequency: true);

    /// <summary>A contour of vowels, as one contour for each formant of a throat that is tuned higher by a factor.</summary>
    public static Contour[] AsFormants(this AssetNode node, float throat)
    {
        return [Formant(0), Formant(1), Formant(2)];

        Contour Formant(int index) => Read(node, word => throat * Resonances(word)[index], isFrequency: true);

        float[] Resonances(string word) => Vowels.GetValueOrDefault(word)
            ?? throw node.Error($"expected one of {string.Join(", ", Vowels.Keys)}, not \"{word}\"");
    }

    static Contour Read(AssetNode node, Func<string, float> valueOf, bool isFrequency)
    {
        var points = Array.ConvertAll(Words(node.AsText()), word => word.Split('@') switch
        {
            [var value] => (valueOf(value), (float?)null),
            [var value, var time] => (valueOf(value), node.ParseNumber(time)),
            _ => throw node.Error($"expected a value or value@seconds, not \"{word}\""),
        });
        return points.Length > 0 ? new Contour(points, isFrequency) : throw node.Error("expected a value");
    }

    static float Frequency(AssetNode node, string word)
    {
        var hertz = KeyOf(word) is { } key ? Units.ConcertPitch * Units.Ratio(key) : node.ParseNumber(word);
        return hertz > 0 ? hertz : throw node.Error("a frequency must be above zero");
    }

    [GeneratedRegex("^[A-G](?<accidental>[#b]?)[0-8]$")]
    private static partial Regex NoteName();
}
