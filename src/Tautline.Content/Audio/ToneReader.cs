/*
 * Builds a Tone from one asset node and keeps no state between calls. Read takes the plain
 * settings itself, leaves the course of the loudness to ReadEnvelope, and sends fm, vibrato and
 * tremolo through ReadModulation. Filters, swell and modulations that are not written stay null,
 * while pitch, partials and formants fall back to a value.
 */
using Tautline.Content.Synthesis;

namespace Tautline.Content;

/// <summary>Reads a tone, of an instrument or written into a layer.</summary>
static class ToneReader
{
    const float DefaultAttack = 0.002f;
    const float DefaultRelease = 0.02f;

    /// <summary>
    /// The throat is read only along with vowels, because the null-conditional call skips its
    /// argument; without vowels it is not even checked.
    /// </summary>
    public static Tone Read(AssetNode node) => new()
    {
        Wave = node["wave"].AsEnum<Wave>(),
        Pitch = node.Optional("pitch")?.AsFrequencies() ?? Contour.Constant(Units.ConcertPitch),
        Envelope = ReadEnvelope(node),
        Partials = node.Optional("partials")?.AsFloats() ?? [1],
        Unison = node.NotNegative("unison"),
        Fm = ReadModulation(node.Optional("fm")),
        Vibrato = ReadModulation(node.Optional("vibrato")),
        Tremolo = ReadModulation(node.Optional("tremolo")),
        Rough = node.NotNegative("rough"),
        Breath = node.NotNegative("breath"),
        Formants = node.Optional("vowels")?.AsFormants(node.Positive("throat", 1)) ?? [],
        HighPass = node.Optional("highpass")?.AsFrequencies(),
        BandPass = node.Optional("bandpass")?.AsFrequencies(),
        LowPass = node.Optional("lowpass")?.AsFrequencies(),
        Resonance = node.Positive("resonance", SweptFilter.Flat),
        Swell = node.Optional("swell")?.AsContour(),
        Drive = node.NotNegative("drive"),
        Delay = node.NotNegative("at"),
        Gain = node.Float("gain", 0),
        Pan = node.Float("pan", 0),
    };

    static Envelope ReadEnvelope(AssetNode node)
    {
        // Without a decay the level never leaves its peak, so the sustain is 1 and a written one
        // goes unread.
        var sustain = node.Has("decay") ? node.NotNegative("sustain") : 1;
        if (sustain == 0 && node.Has("length"))
        {
            throw node.Error("a tone that decays without a sustain has no use for a length");
        }

        return new Envelope(
            Attack: node.Positive("attack", DefaultAttack),
            Hold: node.NotNegative("hold"),
            Decay: node.Positive("decay", float.PositiveInfinity),
            Sustain: sustain,
            Length: node.Has("length") ? node.Positive("length") : null,
            Release: node.Positive("release", DefaultRelease));
    }

    /// <summary>
    /// A missing node gives null, not a modulation of depth zero.
    /// </summary>
    static Modulation? ReadModulation(AssetNode? node) =>
        node is null ? null : new Modulation(node["rate"].AsFrequencies(), node["depth"].AsContour());
}
