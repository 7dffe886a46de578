/*
 * Sends effects to one audio source and music to another. The PlaySfx overloads narrow an effect
 * to its clips and then to one random clip, and the last of them checks the sound setting, so
 * every effect passes that check. Music starts a moment after OnStart, and UpdateBgMusic then
 * pauses or continues it as the setting changes.
 */
using Tautline.Game.Utils;

namespace Tautline.Game.Managers;

/// <summary>Plays the music and the effects, each as far as the player's settings allow.</summary>
public sealed class SoundManager : Component
{
    const float MusicDelay = 1;

    /// <summary>
    /// Set once PlayBgMusic has started the tune; it tells UpdateBgMusic that there is something to
    /// resume.
    /// </summary>
    bool _isPlayBgMusic;

    public static SoundManager Instance => Runtime.Current.Singletons.Get<SoundManager>();

    public required AudioSource sfxAudioSource { get; init; }
    public required AudioSource musicAudioSource { get; init; }
    public required SoundData soundData { get; init; }
    public required SharedVariable<bool> setting_SoundEnable { get; init; }
    public required SharedVariable<bool> setting_MusicEnable { get; init; }

    public void PlaySfx(Sfx sfx, float volume = 1) => PlaySfx(soundData.ClipsOf(sfx), volume);

    /// <summary>Plays one of the clips, drawn at random.</summary>
    public void PlaySfx(IReadOnlyList<AudioClip> clips, float volume = 1)
    {
        // An effect without clips is silent, and nothing is drawn from an empty list.
        if (clips.Count > 0)
        {
            PlaySfx(Chance.Cosmetic.Pick(clips), volume);
        }
    }

    public void PlaySfx(AudioClip clip, float volume = 1)
    {
        if (setting_SoundEnable.Value)
        {
            sfxAudioSource.PlayOneShot(clip, volume);
        }
    }

    public Task PlaySfxDelay(Sfx sfx, float delay, float volume = 1) => PlaySfxDelay(soundData.ClipsOf(sfx), delay, volume);

    public async Task PlaySfxDelay(IReadOnlyList<AudioClip> clips, float delay, float volume = 1)
    {
        // The sound setting is read after the wait, so switching sound off in the meantime
        // silences the effect.
        await Delay(delay);
        PlaySfx(clips, volume);
    }

    public void PlayClickSound() => PlaySfx(Sfx.Click);

    public void PlayBgMusic()
    {
        if (setting_MusicEnable.Value)
        {
            musicAudioSource.Play();
            _isPlayBgMusic = true;
        }
    }

    /// <summary>Follows the music setting. Every switch ends up here, and the others must not start the tune over.</summary>
    public void UpdateBgMusic()
    {
        if (!setting_MusicEnable.Value)
        {
            musicAudioSource.Pause();
        }
        else if (_isPlayBgMusic)
        {
            musicAudioSource.Resume();
        }
        else if (!musicAudioSource.IsPlaying)
        {
            // Reached when PlayBgMusic has not started the tune, for instance because music was
            // off at the time. The check above keeps a tune that is already playing from starting
            // over.
            musicAudioSource.Play();
        }
    }

    protected override void OnCreate() => Runtime.Current.Singletons.Register(this);

    protected override void OnStart() => this.ActionDelay(PlayBgMusic, MusicDelay).Forget();
}
