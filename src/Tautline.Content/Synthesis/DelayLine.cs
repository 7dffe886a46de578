namespace Tautline.Content.Synthesis;

/// <summary>Gives back what was pushed into it a fixed number of frames earlier.</summary>
sealed class DelayLine(int frames)
{
    /// <summary>Added inside a feedback loop, it keeps a dying signal from the denormal numbers, which are slow.</summary>
    public const float Bias = 1e-12f;

    readonly float[] _samples = new float[frames];
    int _position;

    public float Output => _samples[_position];

    public void Push(float sample)
    {
        _samples[_position] = sample;
        _position = _position + 1 == _samples.Length ? 0 : _position + 1;
    }
}
