using Tautline.Content.Synthesis;

namespace Tautline.Content;

/// <summary>
/// Reads the notes of a recipe's layers. Bars of four beats are parted by <c>|</c>, and the words of a bar share it evenly:
/// a note, notes joined by <c>+</c>, a chord's name, a drum hit, <c>-</c> to hold on or <c>.</c> to rest.
/// </summary>
sealed class ScoreReader
{
    const int BeatsPerBar = 4;
    const float DefaultTempo = 120;

    /// <summary>A bar's words must divide this, which catches the one too many or too few.</summary>
    const int FinestDivision = 96;

    const string SameBar = "%";

    static readonly Dictionary<string, float> HitGains = new() { ["X"] = 0, ["x"] = -5, ["o"] = -11 };

    readonly double _barSeconds;
    readonly Dictionary<string, string> _chords;
    readonly Dictionary<string, int> _sectionBars;
    readonly List<(string Section, int FirstBar)> _form = [];

    public ScoreReader(AssetNode recipe)
    {
        _barSeconds = BeatsPerBar * 60.0 / recipe.Positive("tempo", DefaultTempo);
        _chords = recipe.EntriesOf("chords").ToDictionary(chord => chord.Key, chord => chord.Value.AsText());
        _sectionBars = recipe.EntriesOf("sections").ToDictionary(section => section.Key, section => section.Value.AsInt());

        var bars = 0;
        foreach (var section in recipe.List("form"))
        {
            _form.Add((section.AsText(), bars));
            bars += section.AsOneOf(_sectionBars);
        }

        FormSeconds = bars > 0 ? bars * _barSeconds : null;
    }

    /// <summary>How long the recipe's form lasts, when it has one.</summary>
    public double? FormSeconds { get; }

    /// <summary>Reads bars that start with the sound, or a map from sections to bars that repeat until they fill them.</summary>
    public List<Note> Read(AssetNode notes)
    {
        if (notes.IsScalar)
        {
            return ReadBars(notes, BarsOf(notes), firstBar: 0);
        }

        List<Note> score = [];
        foreach (var (section, pattern) in notes.Entries)
        {
            var bars = Fill(section, pattern);
            foreach (var part in _form.Where(part => part.Section == section))
            {
                score.AddRange(ReadBars(pattern, bars, part.FirstBar));
            }
        }

        return score;
    }

    static List<string[]> BarsOf(AssetNode node)
    {
        List<string[]> bars = [];
        foreach (var words in node.AsText().Split('|').Select(SoundText.Words))
        {
            if (words.Length == 0 || FinestDivision % words.Length != 0)
            {
                throw node.Error($"bar {bars.Count + 1} cannot be shared evenly by {words.Length} words");
            }

            bars.Add(words is [SameBar] && bars.Count > 0 ? bars[^1] : words);
        }

        return bars;
    }

    List<string[]> Fill(string section, AssetNode pattern)
    {
        var bars = BarsOf(pattern);
        if (!_sectionBars.TryGetValue(section, out var length))
        {
            throw pattern.Error($"there is no section \"{section}\"");
        }

        return length % bars.Count == 0
            ? [.. Enumerable.Range(0, length).Select(bar => bars[bar % bars.Count])]
            : throw pattern.Error($"{bars.Count} bars do not fill the {length} of \"{section}\"");
    }

    List<Note> ReadBars(AssetNode node, List<string[]> bars, int firstBar)
    {
        List<Note> notes = [];
        var firstSounding = 0;
        foreach (var (bar, words) in bars.Index())
        {
            var step = _barSeconds / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word == "-")
                {
                    for (var held = firstSounding; held < notes.Count; held++)
                    {
                        notes[held] = notes[held] with { Length = notes[held].Length + (float)step };
                    }

                    continue;
                }

                firstSounding = notes.Count;
                notes.AddRange(NotesOf(node, word, new Note((firstBar + bar) * _barSeconds + index * step, (float)step)));
            }
        }

        return notes;
    }

    IEnumerable<Note> NotesOf(AssetNode node, string word, Note slot)
    {
        if (word == ".")
        {
            return [];
        }

        if (HitGains.TryGetValue(word, out var gain))
        {
            return [slot with { Gain = gain }];
        }

        return _chords.GetValueOrDefault(word, word).Split('+').Select(name => slot with
        {
            Key = SoundText.KeyOf(name) ?? throw node.Error($"\"{name}\" is no note, chord or hit"),
        });
    }
}
