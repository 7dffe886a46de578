/*
 * Renders one tone for one note into a buffer as long as its envelope lasts. The constructor fixes
 * the duration and the tuning ratios, then Render takes that buffer through the stages, from raw
 * wave to levelling. The envelope comes before saturation, so quiet moments distort less than loud
 * ones. Levelling comes last, because the stages before it can change the level.
 */
namespace Tautline.Content.Synthesis;

/// <summary>Makes the mono samples of one tone playing one note, stage by stage.</summary>
sealed partial class ToneRenderer
{
    /// <summary>Contours are read once in this many frames.</summary>
    const int ControlFrames = 16;

    const int LevelWindowFrames = Mixer.SampleRate / 40;

    /// <summary>A spiky tone is levelled by its peak instead, so that it stays within this many times its power.</summary>
    const float HighestCrest = 4;

    /// <summary>
    /// Paired with the formants in order, so a fourth formant would be ignored. The minus sign is
    /// there because neighbouring band-passes are in opposite phase between their peaks and would
    /// cancel there if simply added.
    /// </summary>
    static readonly (float Level, float Resonance)[] FormantShapes = [(1, 5), (-0.9f, 8), (0.6f, 10)];

    readonly Tone _tone;
    readonly Random _random;
    readonly float _duration;
    readonly float _pitchRatio;
    readonly float _filterRatio;
    readonly float[] _samples;

    ToneRenderer(Tone tone, Note note, Random random)
    {
        _tone = tone;
        _random = random;
        _duration = tone.Envelope.Duration(note.Length);
        _pitchRatio = Units.Ratio(note.Key + note.Transpose);
        _filterRatio = Units.Ratio(note.Transpose);
        _samples = new float[Units.Frames(_duration)];
    }

    /// <summary>The samples start and end in silence, and their loudest moment has a level of 1.</summary>
    public static float[] Render(Tone tone, Note note, Random random) => new ToneRenderer(tone, note, random).Render();

    float[] Render()
    {
        Generate();
        ApplyFormants();
        Filter(_samples, FilterPass.High, _tone.HighPass, SweptFilter.Flat);
        Filter(_samples, FilterPass.Band, _tone.BandPass, _tone.Resonance);
        ApplyEnvelope();
        Saturate();
        Filter(_samples, FilterPass.Low, _tone.LowPass, _tone.BandPass is null ? _tone.Resonance : SweptFilter.Flat);
        Normalize();
        return _samples;
    }

    float Read(Contour contour, int frame) => contour.At(Units.Seconds(frame), _duration);

    void ApplyFormants()
    {
        if (_tone.Formants.Count == 0)
        {
            return;
        }

        // Each band filters its own copy, since Filter works in place and the formants sit side by
        // side, not in series.
        var throat = _samples.ToArray();
        Array.Clear(_samples);
        foreach (var (formant, shape) in _tone.Formants.Zip(FormantShapes))
        {
            var band = throat.ToArray();
            Filter(band, FilterPass.Band, formant, shape.Resonance);
            for (var i = 0; i < band.Length; i++)
            {
                _samples[i] += shape.Level * band[i];
            }
        }
    }

    void Filter(float[] samples, FilterPass pass, Contour? frequency, float resonance)
    {
        if (frequency is null)
        {
            return;
        }

        var filter = new SweptFilter();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlFrames == 0)
            {
                filter.Tune(_filterRatio * Read(frequency, i), resonance);
            }

            samples[i] = filter.Process(samples[i], pass);
        }
    }

    void ApplyEnvelope()
    {
        var tremoloPhase = 0f;
        var level = 0f;
        for (var start = 0; start < _samples.Length; start += ControlFrames)
        {
            var end = Math.Min(start + ControlFrames, _samples.Length);
            // Read at the block's end and approached in a straight line from the last level. The
            // first block climbs from 0, so even an attack of 0 gets a short ramp instead of a
            // click.
            var nextLevel = _tone.Envelope.At(Units.Seconds(end), _duration);
            nextLevel *= _tone.Swell is null ? 1 : Read(_tone.Swell, end);
            if (_tone.Tremolo is { } tremolo)
            {
                tremoloPhase = Oscillator.Wrap(tremoloPhase + Read(tremolo.Rate, end) * Units.Seconds(ControlFrames));
                // Half a cycle in, the factor is at its lowest: 0 at a depth of 1, 0.6 at a depth
                // of 0.4.
                nextLevel *= 1 - Read(tremolo.Depth, end) * (1 - MathF.Cos(MathF.Tau * tremoloPhase)) / 2;
            }

            for (var i = start; i < end; i++)
            {
                _samples[i] *= float.Lerp(level, nextLevel, (float)(i - start) / (end - start));
            }

            level = nextLevel;
        }
    }

    void Saturate()
    {
        if (_tone.Drive == 0)
        {
            return;
        }

        // The loudest sample enters the curve at exactly the drive, whatever the filters did to
        // the level. With a drive of 2 it comes out at tanh 2, about 0.96, and one half as loud at
        // tanh 1, about 0.76.
        var push = _tone.Drive / Peak();
        foreach (ref var sample in _samples.AsSpan())
        {
            sample = MathF.Tanh(push * sample);
        }
    }

    void Normalize()
    {
        // The sum is divided by the full window even when the tone is shorter, which then counts
        // as padded with silence.
        var power = LoudnessMeter.HighestMean(_samples.Length, LevelWindowFrames, i => _samples[i] * _samples[i]);
        // A level of 0.1 with a peak of 0.8 gives the larger of 0.1 and 0.2, so a gain of 5 and a
        // new peak of 4.
        var gain = 1 / MathF.Max(MathF.Sqrt(power), Peak() / HighestCrest);
        for (var i = 0; i < _samples.Length; i++)
        {
            // A low-pass rings on after the envelope has closed, and to cut that off would click.
            var closing = MathF.Min(1, (float)(_samples.Length - 1 - i) / (4 * ControlFrames));
            _samples[i] *= gain * closing;
        }
    }

    float Peak()
    {
        // Starts above zero, so that a silent buffer does not make the callers divide by zero.
        var peak = DelayLine.Bias;
        foreach (var sample in _samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }
}
