/*
 * Fills the empty buffer with a tone's raw wave, before any filter or envelope. Generate picks the
 * source: noise needs no pitch, a pluck takes only the first pitch step, and crackle and the
 * oscillators follow the whole track that PitchSteps works out beforehand. Breath is mixed in
 * last, over the finished wave, so it does not enter a pluck's feedback.
 */
namespace Tautline.Content.Synthesis;

sealed partial class ToneRenderer
{
    const float RoughChangesPerSecond = 140;
    const float PartialLevel = 0.72f;

    /// <summary>How much faster each further partial dies, in time constants over the whole tone.</summary>
    const float PartialDamping = 1.3f;

    /// <summary>In cycles a frame. A partial that comes this close to half the sample rate is left out.</summary>
    const float HighestStep = 0.42f;

    const float UnisonSideLevel = 0.6f;
    const float PickNoise = 0.5f;

    void Generate()
    {
        switch (_tone.Wave)
        {
            case Wave.Noise:
                MixInNoise(1);
                return;
            case Wave.Crackle:
                Crackle(PitchSteps());
                break;
            case Wave.Pluck:
                Pluck(period: 1 / PitchSteps()[0]);
                break;
            default:
                Oscillate(PitchSteps());
                break;
        }

        if (_tone.Breath > 0)
        {
            MixInNoise(_tone.Breath);
        }
    }

    /// <summary>The pitch in cycles a frame, for each stretch of <see cref="ControlFrames"/>.</summary>
    float[] PitchSteps()
    {
        // The extra step covers a last, partial stretch, and gives Pluck a first step even when
        // there are no samples.
        var steps = new float[_samples.Length / ControlFrames + 1];
        var (vibratoPhase, roughness) = (0f, 0f);
        for (var i = 0; i < steps.Length; i++)
        {
            var frame = i * ControlFrames;
            // Each stretch has a small chance of a new random bend, which then holds until the
            // next one. A tone without roughness draws no numbers here.
            if (_tone.Rough > 0 && _random.NextSingle() < RoughChangesPerSecond * Units.Seconds(ControlFrames))
            {
                roughness = _tone.Rough * _random.NextSigned();
            }

            var bend = roughness;
            if (_tone.Vibrato is { } vibrato)
            {
                vibratoPhase = Oscillator.Wrap(vibratoPhase + Read(vibrato.Rate, frame) * Units.Seconds(ControlFrames));
                bend += Read(vibrato.Depth, frame) * MathF.Sin(MathF.Tau * vibratoPhase);
            }

            steps[i] = Read(_tone.Pitch, frame) * _pitchRatio * Units.Ratio(bend) / Mixer.SampleRate;
        }

        return steps;
    }

    void Oscillate(float[] steps)
    {
        for (var i = 0; i < _tone.Partials.Count; i++)
        {
            // The third partial, i = 2, starts at 0.72 squared, about 0.52, and with a damping of
            // 2.6 ends at about 7% of that.
            var (ratio, level, damping) = (_tone.Partials[i], MathF.Pow(PartialLevel, i), i * PartialDamping);
            AddWave(steps, ratio, level, damping, phase: 0);
            if (_tone.Unison > 0)
            {
                AddWave(steps, ratio * Units.Ratio(_tone.Unison), UnisonSideLevel * level, damping, _random.NextSingle());
                AddWave(steps, ratio / Units.Ratio(_tone.Unison), UnisonSideLevel * level, damping, _random.NextSingle());
            }
        }
    }

    void AddWave(float[] steps, float ratio, float level, float damping, float phase)
    {
        // Multiplied in once a sample, this comes to e^-damping over the whole tone.
        var loss = MathF.Exp(-damping / _samples.Length);
        var (fmPhase, fmRatio, fmDepth) = (0f, 0f, 0f);
        for (var i = 0; i < _samples.Length; i++)
        {
            var step = ratio * steps[i / ControlFrames];
            var bentPhase = phase;
            if (_tone.Fm is { } fm)
            {
                if (i % ControlFrames == 0)
                {
                    (fmRatio, fmDepth) = (Read(fm.Rate, i), Read(fm.Depth, i) / MathF.Tau);
                }

                // Only the bent phase is played. The plain one runs on untouched, so the bending
                // does not build up into drift.
                bentPhase = Oscillator.Wrap(phase + fmDepth * MathF.Sin(MathF.Tau * fmPhase));
                fmPhase = Oscillator.Wrap(fmPhase + fmRatio * step);
            }

            // Phase and level advance even while a partial is too high, so one that glides back
            // down rejoins in its place.
            _samples[i] += step < HighestStep ? level * Oscillator.Sample(_tone.Wave, bentPhase, step) : 0;
            phase = Oscillator.Wrap(phase + step);
            level *= loss;
        }
    }

    void Crackle(float[] steps)
    {
        for (var i = 0; i < _samples.Length; i++)
        {
            // The pitch acts as a chance: 0.01 cycles a frame gives a tick in one frame of 100 on
            // average.
            var ticks = _random.NextSingle() < steps[i / ControlFrames];
            _samples[i] = ticks ? _random.NextSigned() : DelayLine.Bias;
        }
    }

    /// <summary>One period of a bent string, copied on and on through an average that wears its edges away.</summary>
    void Pluck(float period)
    {
        // The average lags by half a frame, which counts toward the period.
        var delay = Math.Max(1, (int)(period - 0.5f));
        // A period of 100.8 gives a delay of 100 and a fraction of 0.3: the average lags 100.5
        // frames and the blend adds the other 0.3.
        var fraction = period - 0.5f - delay;
        for (var i = 0; i < _samples.Length; i++)
        {
            // The seed is two samples longer than the delay, because the first copy reads back
            // that far, to index 0.
            _samples[i] = i < delay + 2
                ? Oscillator.Sample(Wave.Saw, Oscillator.Wrap(i / period), 1 / period) + PickNoise * _random.NextSigned()
                : float.Lerp(Average(i - delay), Average(i - delay - 1), fraction);
        }

        float Average(int i) => (_samples[i] + _samples[i - 1]) / 2;
    }

    void MixInNoise(float share)
    {
        foreach (ref var sample in _samples.AsSpan())
        {
            sample = float.Lerp(sample, _random.NextSigned(), share);
        }
    }
}
