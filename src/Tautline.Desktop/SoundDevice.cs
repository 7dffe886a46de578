using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tautline.Desktop;

/// <summary>The default sound output, which reads the mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 256 * Mixer.Channels;

    readonly SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixer;

    SoundDevice(SDL_AudioStream* stream, Mixer mixer)
    {
        _stream = stream;
        _mixer = new GCHandle<Mixer>(mixer);
        mixer.HasListener = true;
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Starts playing the mixer. Gives none when the machine has no sound output.</summary>
    public static SoundDevice? Open(Mixer mixer, Logger log)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            log.Warning($"No sound device could be opened, so the game runs silently: {SDL_GetError()}");
            return null;
        }

        log.Info($"Playing sound through {SDL_GetCurrentAudioDriver()}.");
        return new SoundDevice(stream, mixer);
    }

    /// <summary>Does all the work of an output that nobody hears, on any machine.</summary>
    public static SoundDevice? OpenUnheard(Mixer mixer, Logger log)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        return Open(mixer, log);
    }

    public void Dispose()
    {
        // This waits for a feed in progress, so the handle is not freed under it.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (; missingBytes > 0; missingBytes -= ChunkSamples * sizeof(float))
        {
            mixer.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
