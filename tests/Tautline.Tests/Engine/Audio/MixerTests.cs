/*
 * Plays clips of a constant level and reads the mix by hand, so the expected value is the plain
 * sum of what sounds at that moment. Steady makes such a clip, Source puts an audio source into
 * the scene, and Hear draws the next stretch of the mix. Sound moves on only as it is read, so
 * each Hear goes on where the last one ended.
 */
namespace Tautline.Tests;

public sealed class MixerTests : EngineTest
{
    const float Tolerance = 0.005f;

    readonly AudioSource _effects;

    public MixerTests()
    {
        Mixer.HasListener = true;
        _effects = Source(new AudioSource());
    }

    Mixer Mixer => Runtime.Mixer;

    [Fact]
    public void One_shots_overlap_at_their_volumes_and_end()
    {
        _effects.PlayOneShot(Steady(0.2f, seconds: 0.3f));
        _effects.PlayOneShot(Steady(0.4f, seconds: 0.15f), volume: 0.5f);

        // At 0.1 seconds both sound: 0.2 + 0.4 × 0.5 = 0.4. At 0.2 the shorter one has ended, and
        // at 0.4 both have.
        Assert.Equal(0.4f, Hear(0.1f)[^1], Tolerance);
        Assert.Equal(0.2f, Hear(0.1f)[^1], Tolerance);
        Assert.Equal(0, Hear(0.2f)[^1]);
    }

    [Fact]
    public void A_loop_runs_on_and_starts_pauses_and_stops_without_a_click()
    {
        // The clip is shorter than each stretch heard, so it must wrap round several times without
        // a gap. The steps also show that Resume does not revive a stopped source and that Play
        // does nothing on a disabled one.
        var source = Source(new AudioSource { Clip = Steady(0.8f, seconds: 0.03f), Loop = true });
        (Action Act, float Level)[] steps =
        [
            (source.Play, 0.8f), (source.Pause, 0), (source.Resume, 0.8f), (source.Stop, 0), (source.Resume, 0),
            (source.Play, 0.8f), (() => source.Enabled = false, 0), (source.Play, 0),
        ];

        // The leading zero makes the first start count as a change from silence too.
        List<float> heard = [0];
        foreach (var (act, level) in steps)
        {
            act();
            heard.AddRange(Hear(0.1f));
            Assert.Equal(level, heard[^1], Tolerance);
        }

        // No two neighbouring values may differ by more than 0.005, so going between silence and
        // 0.8 has to be spread over at least 160 values.
        Assert.InRange(heard.Zip(heard.Skip(1), (from, to) => MathF.Abs(to - from)).Max(), 0, Tolerance);
    }

    [Fact]
    public void Sound_keeps_its_place_until_every_holder_has_let_go()
    {
        _effects.PlayOneShot(Steady(0.5f, seconds: 0.3f));
        Hear(0.1f);

        Mixer.Pause(this);
        Runtime.SetPaused(true);
        // The mixer is held twice, by this test and by the paused runtime, so letting go of one
        // must not bring the sound back.
        Mixer.Resume(this);
        Assert.Equal(0, Hear(1)[^1]);

        Runtime.SetPaused(false);
        // Of the clip's 0.3 seconds, 0.1 was heard before the pause. It still sounds at 0.25 and
        // is over by 0.35, so the silent second used up none of it.
        Assert.Equal(0.5f, Hear(0.15f)[^1], Tolerance);
        Assert.Equal(0, Hear(0.1f)[^1]);
    }

    [Fact]
    public void A_sudden_pile_of_sounds_never_clips_and_the_level_comes_back()
    {
        _effects.PlayOneShot(Steady(0.3f, seconds: 3));
        Hear(0.013f);
        for (var i = 0; i < 10; i++)
        {
            _effects.PlayOneShot(Steady(1, seconds: 0.1f));
        }

        var heard = Hear(2);

        // The sum would reach 10.3, so the limiter has to hold the peak at its ceiling. The long
        // clip is still playing at the end and must be back at its own level.
        Assert.Equal(Limiter.Ceiling, heard.Max(), Tolerance);
        Assert.Equal(0.3f, heard[^1], Tolerance);
    }

    [Fact]
    public void Past_the_voice_limit_effects_give_way_and_the_music_stays()
    {
        Source(new AudioSource { Clip = Steady(0.2f), Loop = true, PlayOnEnable = true });
        for (var i = 0; i < 2 * Mixer.VoiceLimit; i++)
        {
            _effects.PlayOneShot(Steady(0.01f));
        }

        // The music keeps one voice and the effects share the others, although twice the limit
        // were started.
        Assert.Equal(0.2f + (Mixer.VoiceLimit - 1) * 0.01f, Hear(0.1f)[^1], Tolerance);
    }

    [Fact]
    public void Many_sources_of_one_hum_are_heard_as_one_until_the_last_is_gone()
    {
        // Both sources use the same clip object. If they were added up, the level would be 0.4.
        var hum = Steady(0.2f);
        var first = Source(new AudioSource { Clip = hum, Loop = true, PlayOnEnable = true });
        var second = Source(new AudioSource { Clip = hum, Loop = true, PlayOnEnable = true });
        Assert.Equal(0.2f, Hear(0.1f)[^1], Tolerance);

        first.GameObject.Destroy();
        Step();
        Assert.Equal(0.2f, Hear(0.1f)[^1], Tolerance);

        second.GameObject.SetActive(false);
        Assert.Equal(0, Hear(0.1f)[^1]);
    }

    [Fact]
    public void While_a_clip_bakes_the_mix_goes_on_and_only_a_loop_starts_late()
    {
        var mayBake = new TaskCompletionSource();
        var clip = new AudioClip("slow", () =>
        {
            // Holds the baking back until the test allows it, so a mixer that waited for the clip
            // would never return from Hear.
            mayBake.Task.Wait();
            return [.. Steady(0.2f).Samples];
        });
        _effects.PlayOneShot(clip);
        Source(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = 0.5f });
        Assert.Equal(0, Hear(0.5f).Max());

        // This has to come before Bake, which could not finish otherwise.
        mayBake.SetResult();
        clip.Bake();
        // Only the loop is heard, at 0.2 × 0.5 = 0.1. Had the one-shot started late as well, the
        // level would be 0.3.
        Assert.Equal(0.1f, Hear(0.1f)[^1], Tolerance);
    }

    static AudioSource Source(AudioSource source)
    {
        Create(self => self.Add(source));
        return source;
    }

    static AudioClip Steady(float level, float seconds = 1)
    {
        var clip = new AudioClip("steady", () => [.. Enumerable.Repeat((short)(level * short.MaxValue), SamplesIn(seconds))]);
        // Baked at once, so the clip is ready to sound as soon as a source plays it.
        clip.Bake();
        return clip;
    }

    /// <summary>
    /// Rounds down to whole frames before multiplying by the channels, so a buffer never ends
    /// between two channels.
    /// </summary>
    static int SamplesIn(float seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    float[] Hear(float seconds)
    {
        var mix = new float[SamplesIn(seconds)];
        Mixer.Read(mix);
        return mix;
    }
}
