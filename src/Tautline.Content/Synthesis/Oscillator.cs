namespace Tautline.Content.Synthesis;

/// <summary>The periodic waves. Phases and steps are in cycles.</summary>
static class Oscillator
{
    const float PulseWidth = 0.25f;

    public static float Sample(Wave wave, float phase, float step) => wave switch
    {
        Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
        Wave.Saw => Saw(phase, step),
        Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
        Wave.Pulse => Saw(phase, step) - Saw(Wrap(phase + PulseWidth), step),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>The jump is spread over four samples by a spline: a sharp one would alias into whistles out of tune.</summary>
    static float Saw(float phase, float step) => 2 * (phase + Overshoot(phase / step) - Overshoot((1 - phase) / step)) - 1;

    /// <summary>How much of a smoothed unit step is still missing, some samples after its middle.</summary>
    static float Overshoot(float samples)
    {
        if (samples >= 2)
        {
            return 0;
        }

        var outer = (2 - samples) * (2 - samples);
        var inner = samples < 1 ? (1 - samples) * (1 - samples) : 0;
        return (outer * outer - 4 * inner * inner) / 24;
    }
}
