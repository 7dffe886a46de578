/*
 * Builds a SoundRecipe from the YAML node of one sound. Read first makes a ScoreReader, which
 * takes the tempo, chords, sections and form, because the layers need it to turn written notes
 * into times. A layer plays a named instrument from a table shared by all recipes, or a tone
 * written into the layer itself. Asking a node for a key also marks it as read, which AssetFiles
 * relies on to reject unknown keys.
 */
using Tautline.Content.Synthesis;

namespace Tautline.Content;

/// <summary>Reads a recipe. Its keys are described in <c>docs/sounds.md</c>.</summary>
static class SoundRecipeReader
{
    const string InstrumentsFolder = "instruments";

    /// <summary>
    /// Loaded when a layer first has a "play" key. Lazy keeps an exception too, so a mistake in an
    /// instrument file is thrown again at later uses.
    /// </summary>
    static readonly Lazy<Dictionary<string, Tone[]>> Instruments = new(ReadInstruments);

    public static SoundRecipe Read(AssetNode node)
    {
        var score = new ScoreReader(node);
        var recipe = new SoundRecipe
        {
            Loudness = node["loudness"].AsFloat(),
            Variants = node.Optional("variants")?.AsFloats() ?? [0],
            Loop = node.Has("loop") ? node.Positive("loop") : score.FormSeconds,
            Room = node.Optional("room") is { } room ? new Room(room.Positive("time"), room.Positive("mix")) : null,
            Echo = node.Optional("echo") is { } echo ? ReadEcho(echo) : null,
            Layers = [.. node["layers"].Items.Select(layer => ReadLayer(layer, score))],
        };

        // Variants are numbered from 1. A layer whose notes are all rests has an empty list and
        // does not count as sounding.
        var everyVariantSounds = Enumerable.Range(1, recipe.Variants.Count)
            .All(variant => recipe.Layers.Any(layer => layer.IsIn(variant) && layer.Notes.Count > 0));
        // The count is tested as well, because All is true for an empty list of variants.
        return recipe.Variants.Count > 0 && everyVariantSounds ? recipe : throw node.Error("a variant has nothing to play");
    }

    static Dictionary<string, Tone[]> ReadInstruments()
    {
        Dictionary<string, Tone[]> instruments = [];
        foreach (var file in AssetFiles.NamesIn(InstrumentsFolder))
        {
            AssetFiles.ReadYaml($"{InstrumentsFolder}/{file}.yaml", AddAll);
        }

        return instruments;

        // Fills the shared dictionary; the return value is there because ReadYaml expects one.
        // Names must be unique across all the files, not just within one.
        Dictionary<string, Tone[]> AddAll(AssetNode root)
        {
            foreach (var (name, tones) in root.Entries)
            {
                if (!instruments.TryAdd(name, [.. tones.Items.Select(ToneReader.Read)]))
                {
                    throw tones.Error($"there is another instrument called \"{name}\"");
                }
            }

            return instruments;
        }
    }

    static Echo ReadEcho(AssetNode node)
    {
        var echo = new Echo(node.Positive("time"), node.Positive("feedback"), node.Positive("mix"));
        // Positive has already refused zero and below, so the feedback lies between 0 and 1, both
        // excluded.
        return echo.Feedback < 1 ? echo : throw node.Error("with a feedback of 1 or more the echo never ends");
    }

    static SoundLayer ReadLayer(AssetNode node, ScoreReader score)
    {
        var instrument = node.Optional("play")?.AsOneOf(Instruments.Value);
        var tones = instrument ?? [ToneReader.Read(node)];
        // Without notes the layer sounds once at its start. That note is given no length, so tones
        // that follow their note are refused below.
        var notes = node.Optional("notes") is { } written ? score.Read(written) : [new Note(Start: 0)];
        if (!node.Has("notes") && tones.Any(tone => tone.Envelope.FollowsNote))
        {
            throw node.Error("a sustained tone needs a length or notes");
        }

        return new SoundLayer(
            tones,
            Place(notes, node, isInstrument: instrument is not null),
            node.Optional("repeat") is { } repeat ? ReadRepeat(repeat) : Repeat.Once,
            Room: node.Float("room", 1),
            Echo: node.Float("echo", 1),
            Variant: node.Optional("variant")?.AsInt());
    }

    /// <summary>A tone that is written into its layer has read the time, gain and pan itself.</summary>
    static List<Note> Place(List<Note> notes, AssetNode layer, bool isInstrument)
    {
        var transpose = layer.Float("transpose", 0);
        var (delay, gain, pan) = isInstrument
            ? (layer.NotNegative("at"), layer.Float("gain", 0), layer.Float("pan", 0))
            : default;
        // Start and gain add to what the score set: a hit "x" at -5 in an instrument layer with
        // gain -3 ends at -8. Pan and transpose replace the note's own.
        return notes.ConvertAll(note => note with
        {
            Start = note.Start + delay,
            Gain = note.Gain + gain,
            Pan = pan,
            Transpose = transpose,
        });
    }

    /// <summary>
    /// A count below 1 is raised to 1 rather than refused, while "over" must be above zero.
    /// </summary>
    static Repeat ReadRepeat(AssetNode node) => new(
        Times: Math.Max(1, node["times"].AsInt()),
        Over: node.Positive("over"),
        Fade: node.Float("fade", 0),
        Rise: node.Float("rise", 0),
        Scatter: node.NotNegative("scatter"));
}
