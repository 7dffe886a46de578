namespace Tautline.Engine;

/// <summary>Plays its own clip, and any number of one-shots over it. Switching it off stops them all.</summary>
public sealed class AudioSource : Component
{
    Voice? _voice;
    bool _isPaused;

    public AudioClip? Clip { get; init; }

    public bool Loop { get; init; }

    public bool PlayOnEnable { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>Whether the clip was started and has been neither stopped nor paused. It does not wait on a device.</summary>
    public bool IsPlaying { get; private set; }

    static Mixer Mixer => Runtime.Current.Mixer;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsActiveAndEnabled)
        {
            _voice = Mixer.Play(this, Clip, Volume, Loop);
            IsPlaying = true;
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsActiveAndEnabled)
        {
            Mixer.Play(this, clip, Volume * volume, loops: false);
        }
    }

    public void Pause() => SetPaused(true);

    /// <summary>Goes on where <see cref="Pause"/> left off.</summary>
    public void Resume() => SetPaused(false);

    public void Stop()
    {
        Mixer.Stop(_voice);
        _voice = null;
        IsPlaying = false;
        _isPaused = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Mixer.StopAllOf(this);
    }

    void SetPaused(bool isPaused)
    {
        if (IsPlaying || _isPaused)
        {
            Mixer.SetPaused(_voice, isPaused);
            IsPlaying = !isPaused;
            _isPaused = isPaused;
        }
    }
}
