namespace Tautline.Content.Synthesis;

/// <summary>A state-variable filter, which unlike a biquad stays smooth while its frequency is swept fast.</summary>
struct SweptFilter
{
    /// <summary>The resonance at which the response has no peak.</summary>
    public const float Flat = 0.707f;

    const float HighestFrequency = 0.45f * Mixer.SampleRate;

    float _step;
    float _damping;
    float _scale;
    float _bandState;
    float _lowState;

    public void Tune(float frequency, float resonance)
    {
        _step = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / Mixer.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _step * (_step + _damping));
    }

    public float Process(float sample, FilterPass pass)
    {
        var high = _scale * (sample - (_step + _damping) * _bandState - _lowState);
        var band = _bandState + _step * high;
        var low = _lowState + _step * band;
        _bandState = band + _step * high;
        _lowState = low + _step * band;
        return pass switch
        {
            FilterPass.Low => low,
            FilterPass.Band => _damping * band,
            _ => high,
        };
    }
}
