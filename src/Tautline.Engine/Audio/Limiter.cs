namespace Tautline.Engine;

/// <summary>
/// Keeps a stereo signal under <see cref="Ceiling"/>. It holds the signal back by two short blocks, so that the gain has
/// glided down by the time a peak comes out.
/// </summary>
/// <param name="releaseSeconds">How slowly the gain recovers after a peak.</param>
public sealed class Limiter(float releaseSeconds)
{
    public const float Ceiling = 0.89f;

    /// <summary>How many samples the output lags behind the input.</summary>
    public const int Latency = 2 * BlockSamples;

    const int BlockFrames = 64;
    const int BlockSamples = BlockFrames * Mixer.Channels;

    readonly float[] _delayed = new float[Latency];
    readonly float _recovery = 1 - MathF.Exp(-BlockFrames / (releaseSeconds * Mixer.SampleRate));
    int _position;
    float _peak;
    float _previousPeak;
    float _startGain = 1;
    float _endGain = 1;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var progress = (float)(_position % BlockSamples / Mixer.Channels) / BlockFrames;
            var output = _delayed[_position] * float.Lerp(_startGain, _endGain, progress);
            _delayed[_position] = sample;
            _peak = MathF.Max(_peak, MathF.Abs(sample));
            sample = output;

            _position = (_position + 1) % Latency;
            if (_position % BlockSamples == 0)
            {
                PlanNextBlock();
            }
        }
    }

    void PlanNextBlock()
    {
        var allowed = Ceiling / MathF.Max(Ceiling, MathF.Max(_peak, _previousPeak));
        _startGain = _endGain;
        _endGain = MathF.Min(allowed, float.Lerp(_endGain, 1, _recovery));
        _previousPeak = _peak;
        _peak = 0;
    }
}
