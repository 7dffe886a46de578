namespace Tautline.Engine;

/// <summary>One playing of a clip. It is touched only under the mixer's lock.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops)
{
    const float FadeSeconds = 0.008f;
    const float FadeStep = 1 / (FadeSeconds * Mixer.SampleRate);
    const int UnisonFrames = Mixer.SampleRate / 50;
    const int LongestWaitFrames = Mixer.SampleRate / 4;

    int _frame;
    int _framesWaited;
    float _fade;

    public AudioSource Source => source;

    public bool Loops => loops;

    public bool IsPaused { get; set; }

    public bool IsStopping { get; set; }

    public bool IsOver { get; private set; }

    public bool IsRunning => !IsPaused && !IsStopping;

    AudioClip Clip => clip;

    float Volume => volume;

    /// <summary>Whether this voice would only make the other louder, like the hum of a second laser.</summary>
    public bool Doubles(Voice other) =>
        other.IsRunning && other.Clip == clip && other.Volume >= volume
        && (loops || Math.Abs(other._frame - _frame) < UnisonFrames);

    /// <summary>Adds the next stretch of the clip. A held voice fades out and keeps its place; a muted one runs on.</summary>
    public void AddTo(Span<float> mix, bool isHeld, bool isMuted)
    {
        if (!clip.IsBaked)
        {
            WaitForBake(mix.Length / Mixer.Channels);
            return;
        }

        var samples = clip.Samples;
        var halts = isHeld || !IsRunning;
        var target = halts || isMuted ? 0f : 1f;
        if (_frame == 0 && !loops)
        {
            // An effect begins in silence by itself, and a fade would blunt its attack.
            _fade = target;
        }

        for (var i = 0; i < mix.Length && !IsOver; i += Mixer.Channels)
        {
            if (halts && _fade == 0)
            {
                IsOver = IsStopping;
                return;
            }

            _fade += Math.Clamp(target - _fade, -FadeStep, FadeStep);
            var gain = _fade * volume / short.MaxValue;
            mix[i] += gain * samples[_frame * Mixer.Channels];
            mix[i + 1] += gain * samples[_frame * Mixer.Channels + 1];
            if (++_frame * Mixer.Channels == samples.Length)
            {
                _frame = 0;
                IsOver = !loops;
            }
        }
    }

    /// <summary>A loop starts whenever it is ready, but an effect that comes long after its cause is better left out.</summary>
    void WaitForBake(int frames)
    {
        _framesWaited += frames;
        IsOver = IsStopping || (!loops && _framesWaited > LongestWaitFrames);
    }
}
