/*
 * Schedules the notes of one variant, renders their tones and sums them into a dry stereo mix and
 * two mono sends. The constructor fixes the notes and sizes the buffers, PlayNotes fills them,
 * then echo and room each add to the mix from their own send, so neither hears the other. One
 * random generator serves first the scatter and then the rendering, so the order of draws shapes
 * the result.
 */
namespace Tautline.Content.Synthesis;

/// <summary>Plays the layers of a recipe into a stereo mix. The same recipe always gives the same samples.</summary>
sealed class Synthesiser
{
    readonly Random _random;
    readonly (SoundLayer Layer, Note Note)[] _notes;
    readonly float[] _mix;
    readonly float[] _toRoom;
    readonly float[] _toEcho;

    // A tune plays the same few notes again and again: rendering each once is what makes the music quick to bake.
    readonly Dictionary<(Tone Tone, float Key, float Transpose, float Duration), float[]> _rendered = [];

    Synthesiser(SoundRecipe recipe, int variant)
    {
        _random = new Random(variant);
        // Stored at once, because the notes draw random scatter: enumerating them again would give
        // others than those the buffers are sized for.
        _notes =
        [
            .. from layer in recipe.Layers
               where layer.IsIn(variant + 1)
               from written in layer.Notes
               from note in layer.Repeat.Of(written, _random)
               select (layer, note with { Transpose = note.Transpose + recipe.Variants[variant] }),
        ];

        var lastEnd = _notes.Max(played => played.Layer.Tones.Max(tone => EndOf(tone, played.Note)));
        var frames = lastEnd + Units.Frames(MathF.Max(recipe.Room?.Time ?? 0, recipe.Echo?.TailSeconds ?? 0));
        _mix = new float[frames * Mixer.Channels];
        _toRoom = new float[frames];
        _toEcho = new float[frames];
    }

    /// <summary>The finished samples of a variant, counted from 0.</summary>
    public static short[] Bake(SoundRecipe recipe, int variant)
    {
        var synthesiser = new Synthesiser(recipe, variant);
        synthesiser.PlayNotes();
        recipe.Echo?.Add(synthesiser._toEcho, synthesiser._mix);
        recipe.Room?.Add(synthesiser._toRoom, synthesiser._mix);
        return Mastering.Finish(synthesiser._mix, recipe);
    }

    static int StartOf(Tone tone, Note note) => Units.Frames(note.Start + tone.Delay);

    /// <summary>
    /// Rounds start and duration separately, as Play and the renderer do, so that the last sample
    /// lands inside the buffers.
    /// </summary>
    static int EndOf(Tone tone, Note note) => StartOf(tone, note) + Units.Frames(tone.Envelope.Duration(note.Length));

    void PlayNotes()
    {
        foreach (var (layer, note) in _notes)
        {
            foreach (var tone in layer.Tones)
            {
                Play(layer, tone, note);
            }
        }
    }

    void Play(SoundLayer layer, Tone tone, Note note)
    {
        // Gain, pan and start are applied below and stay out of the key. Using the duration
        // instead of the note's length lets struck tones share a rendering across lengths. A hit
        // repeats the same noise and draws no random numbers.
        var key = (tone, note.Key, note.Transpose, tone.Envelope.Duration(note.Length));
        if (!_rendered.TryGetValue(key, out var samples))
        {
            _rendered[key] = samples = ToneRenderer.Render(tone, note, _random);
        }

        var gain = Units.Amplitude(tone.Gain + note.Gain);
        // Keeps the power equal across positions: -1 gives left 1 and right 0, while 0 gives both
        // about 0.71.
        var (right, left) = MathF.SinCos((Math.Clamp(tone.Pan + note.Pan, -1, 1) + 1) * MathF.PI / 4);
        var frame = StartOf(tone, note);
        foreach (var sample in samples)
        {
            var level = gain * sample;
            _mix[frame * Mixer.Channels] += left * level;
            _mix[frame * Mixer.Channels + 1] += right * level;
            _toRoom[frame] += layer.Room * level;
            _toEcho[frame] += layer.Echo * level;
            frame++;
        }
    }
}
