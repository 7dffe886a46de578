/*
 * Drives SoundManager through its settings and engine time, and judges it by the clips the mixer
 * reports as played. The constructor turns sound on, starts recording into one list and then
 * builds the manager, so nothing played during the build is missed. Tests move time with Run and
 * read either that list or the Music pair, which joins the source's playing state with the number
 * of recorded music starts.
 */
using Tautline.Content;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class SoundManagerTests : EngineTest
{
    readonly SharedAssets _shared = new();
    readonly List<AudioClip> _played = [];

    public SoundManagerTests()
    {
        _shared.setting_SoundEnable.Value = true;
        Runtime.Mixer.Played += (clip, _) => _played.Add(clip);
        Create(self => SoundTemplate.Build(self, _shared));
    }

    static SoundManager Manager => SoundManager.Instance;

    (bool IsPlaying, int Starts) Music => (Manager.musicAudioSource.IsPlaying, _played.Count(clip => clip.Name == Sounds.Music));

    [Fact]
    public void Every_effect_plays_and_all_its_variants_come_up()
    {
        foreach (var sfx in Enum.GetValues<Sfx>())
        {
            // Emptied for each effect, since the first clip played decides which set of variants
            // the distinct clips are counted against.
            _played.Clear();
            for (var i = 0; i < 60; i++)
            {
                Manager.PlaySfx(sfx);
            }

            Assert.NotEmpty(_played);
            Assert.Equal(Sounds.Variants(_played[0].Name).Count, _played.Distinct().Count());
        }
    }

    /// <summary>
    /// The setting changes at 0.1 s, halfway through the 0.2 s delay. On then off gives no play,
    /// off then on gives one, so the value at the call has no say.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 1)]
    public void A_delayed_effect_obeys_the_setting_of_the_moment_it_plays(bool before, bool after, int plays)
    {
        _shared.setting_SoundEnable.Value = before;
        Manager.PlaySfxDelay(Sfx.Kick, delay: 0.2f).Forget();
        Run(0.1f);
        Assert.Empty(_played);

        _shared.setting_SoundEnable.Value = after;
        Run(0.2f);
        Assert.Equal(plays, _played.Count);
    }

    [Fact]
    public void Music_that_is_on_starts_after_a_second_and_resumes_where_it_was_switched_off()
    {
        _shared.setting_MusicEnable.Value = true;
        Run(0.9f);
        Assert.Equal((false, 0), Music);
        Run(0.2f);
        Assert.Equal((true, 1), Music);

        // Switching off and on leaves the starts at 1: resuming raises no new Played event,
        // whereas a restart would make it 2.
        SwitchMusic(false);
        Assert.Equal((false, 1), Music);
        SwitchMusic(true);
        Assert.Equal((true, 1), Music);
    }

    [Fact]
    public void Music_that_was_off_starts_over_with_its_own_switch_and_with_no_other()
    {
        // Passes the one-second mark with music off, so the start-up delay is spent and only the
        // switch can start the music.
        Run(2);
        Assert.Equal((false, 0), Music);

        SwitchMusic(true);
        // A second update with the setting unchanged must not start the clip again, so the count
        // stays at 1.
        Manager.UpdateBgMusic();
        Assert.Equal((true, 1), Music);

        SwitchMusic(false);
        SwitchMusic(true);
        Assert.Equal((true, 2), Music);
    }

    void SwitchMusic(bool isOn)
    {
        _shared.setting_MusicEnable.Value = isOn;
        Manager.UpdateBgMusic();
    }
}
