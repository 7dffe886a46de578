namespace Tautline.Content.Synthesis;

/// <summary>Repeats that bounce from side to side and grow duller.</summary>
/// <param name="Time">Seconds between repeats.</param>
/// <param name="Feedback">The level of each against the one before.</param>
/// <param name="Mix">The level of the first.</param>
sealed record Echo(float Time, float Feedback, float Mix)
{
    const float Brightness = 0.4f;
    const float FarSideLevel = 0.35f;
    const float Inaudible = 0.002f;

    public float TailSeconds => Time * (1 + MathF.Log(Inaudible) / MathF.Log(Feedback));

    /// <summary>Adds the repeats of a mono signal to a stereo mix of the same length.</summary>
    public void Add(ReadOnlySpan<float> input, Span<float> mix)
    {
        var toLeft = new DelayLine(Units.Frames(Time));
        var toRight = new DelayLine(Units.Frames(Time));
        var (left, right) = (0f, 0f);
        for (var i = 0; i < input.Length; i++)
        {
            left += Brightness * (toLeft.Output - left);
            right += Brightness * (toRight.Output - right);
            toLeft.Push(input[i] + Feedback * right + DelayLine.Bias);
            toRight.Push(Feedback * left);
            mix[i * Mixer.Channels] += Mix * (left + FarSideLevel * right);
            mix[i * Mixer.Channels + 1] += Mix * (right + FarSideLevel * left);
        }
    }
}
