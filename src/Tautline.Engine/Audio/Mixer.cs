namespace Tautline.Engine;

/// <summary>Sums what the audio sources play. The frame loop starts and stops sounds; a device reads on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>How many sounds play at once; one more ends the oldest effect.</summary>
    public const int VoiceLimit = 32;

    const float LimiterReleaseSeconds = 0.12f;

    readonly Lock _lock = new();
    readonly List<Voice> _voices = [];
    readonly HashSet<object> _pauseHolders = [];
    readonly Limiter _limiter = new(LimiterReleaseSeconds);

    /// <summary>Raised on the frame loop with the clip and volume of every sound that starts, heard or not.</summary>
    public event Action<AudioClip, float>? Played;

    /// <summary>Whether something reads the mix. Until then no clip is baked and no voice is kept.</summary>
    public bool HasListener { get; set; }

    public bool IsPaused => _pauseHolders.Count > 0;

    /// <summary>Holds all sound where it is until every holder has called <see cref="Resume"/>.</summary>
    public void Pause(object holder)
    {
        lock (_lock)
        {
            _pauseHolders.Add(holder);
        }
    }

    public void Resume(object holder)
    {
        lock (_lock)
        {
            _pauseHolders.Remove(holder);
        }
    }

    /// <summary>Fills a buffer with the next stretch of the mix, left and right in turn. Safe on any thread.</summary>
    public void Read(Span<float> mix)
    {
        mix.Clear();
        lock (_lock)
        {
            // Newest first, so that each voice is compared with older ones that have not moved on yet.
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                _voices[i].AddTo(mix, IsPaused, isMuted: DoublesAnOlderVoice(i));
                if (_voices[i].IsOver)
                {
                    _voices.RemoveAt(i);
                }
            }

            _limiter.Process(mix);
        }
    }

    internal Voice? Play(AudioSource source, AudioClip clip, float volume, bool loops)
    {
        Played?.Invoke(clip, volume);
        if (!HasListener)
        {
            return null;
        }

        clip.Warm();
        var voice = new Voice(source, clip, volume, loops);
        lock (_lock)
        {
            MakeRoom();
            _voices.Add(voice);
        }

        return voice;
    }

    internal void SetPaused(Voice? voice, bool isPaused)
    {
        lock (_lock)
        {
            voice?.IsPaused = isPaused;
        }
    }

    internal void Stop(Voice? voice)
    {
        lock (_lock)
        {
            voice?.IsStopping = true;
        }
    }

    internal void StopAllOf(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    void MakeRoom()
    {
        var running = 0;
        Voice? oldestEffect = null;
        foreach (var voice in _voices)
        {
            if (voice.IsRunning)
            {
                running++;
                oldestEffect ??= voice.Loops ? null : voice;
            }
        }

        if (running >= VoiceLimit)
        {
            oldestEffect?.IsStopping = true;
        }
    }

    bool DoublesAnOlderVoice(int index)
    {
        for (var older = 0; older < index; older++)
        {
            if (_voices[index].Doubles(_voices[older]))
            {
                return true;
            }
        }

        return false;
    }
}
