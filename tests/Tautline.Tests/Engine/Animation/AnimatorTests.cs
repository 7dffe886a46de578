/*
 * Plays short clips on a single bone and reads its height to tell which pose the animator shows.
 * Low and High hold a fixed height, so a height between 0 and 10 reveals a fade, while the height
 * of Rise equals the seconds played. Raised events are gathered in a list, whose order and count
 * the later tests compare.
 */
namespace Tautline.Tests;

public sealed class AnimatorTests : EngineTest
{
    const float Tolerance = 1e-3f;

    readonly List<string> _events = [];
    readonly Transform _bone;
    readonly Animator _animator;

    public AnimatorTests()
    {
        AnimationClip[] clips =
        [
            Slide("Low", length: 2, from: 0, to: 0),
            Slide("High", length: 1, from: 10, to: 10),
            Slide("Rise", length: 1, from: 0, to: 1) with { Events = [new("half", 0.5f), new("end", 1)] },
            Slide("Cycle", length: 0.1f, from: 0, to: 1) with { Loops = true, Events = [new("start", 0), new("late", 0.09f)] },
        ];
        _bone = Create().Transform;
        _animator = Create().Add(new Animator { Bones = [_bone], Clips = clips.ToDictionary(clip => clip.Name) });
        _animator.EventRaised += _events.Add;
    }

    float Height => _bone.LocalPosition.Y;

    [Fact]
    public void A_fade_lasts_a_fraction_of_the_state_that_it_leaves()
    {
        // The fade takes a quarter of Low, which is 2 seconds long, and so lasts 0.5 seconds.
        // Measured by High it would be over after 0.25 and the check at 0.4 would fail.
        _animator.CrossFade("Low", 0.25f);
        _animator.CrossFade("High", 0.25f);
        Run(0.4f);
        Assert.InRange(Height, 1, 9.9f);
        Run(0.12f);
        Assert.Equal(10, Height, Tolerance);
    }

    [Fact]
    public void A_fade_in_the_middle_of_another_starts_from_the_pose_on_screen()
    {
        _animator.CrossFade("Low", 0);
        _animator.CrossFade("High", 0.5f);
        Run(0.3f);
        var shown = Height;
        _animator.CrossFade("Low", 0.5f);
        // A step of no length applies the new fade at its very start, so any difference in height
        // would be a visible jump.
        Runtime.Step(0);
        Assert.Equal(shown, Height, Tolerance);
    }

    [Theory]
    [InlineData("Rise", false, 0.75f)]
    [InlineData("Rise", true, 0.25f)]
    [InlineData("Unknown", true, 0.75f)]
    public void Only_a_restart_takes_a_state_back_to_its_beginning(string state, bool restart, float height)
    {
        // Rise has played for 0.5 seconds when it is asked for again. Going on gives 0.75 after
        // another quarter second, a restart gives 0.25, and an unknown name leaves Rise running.
        _animator.CrossFade("Rise", 0);
        Run(0.5f);
        Action<string, float> play = restart ? _animator.Restart : _animator.CrossFade;
        play(state, 0);
        Run(0.25f);
        Assert.Equal(height, Height, Tolerance);
    }

    [Fact]
    public void Speed_and_events_work_during_a_fade_and_the_last_pose_is_held()
    {
        _animator.CrossFade("Low", 0);
        _animator.CrossFade("Rise", 0.5f);
        _animator.Speed = 2;
        // At double speed 0.3 seconds play 0.6 of Rise, past its event at 0.5, while the fade from
        // Low is still going on. The longer run then passes the end, which must be reported once
        // and not again.
        Run(0.3f);
        Assert.Equal(["half"], _events);
        Run(2);
        Assert.Equal(["half", "end"], _events);
        Assert.Equal(1, Height, Tolerance);
    }

    [Fact]
    public void A_loop_misses_no_event_in_a_frame_longer_than_itself()
    {
        _animator.CrossFade("Cycle", 0);
        _animator.Speed = 15;
        Step();
        // Five events mean that one frame played between 0.2 and 0.29 seconds of a clip of 0.1:
        // two full rounds and the start of a third.
        Assert.Equal(["start", "late", "start", "late", "start"], _events);
    }

    [Fact]
    public void A_handler_that_changes_the_state_ends_the_old_states_events()
    {
        // One frame at this speed passes both events of Rise. The handler leaves Rise at the
        // first, so the second must not be raised.
        _animator.EventRaised += _ => _animator.CrossFade("High", 0);
        _animator.CrossFade("Rise", 0);
        _animator.Speed = 100;
        Step();
        Assert.Equal(["half"], _events);
        Assert.Equal(10, Height, Tolerance);
    }

    static AnimationClip Slide(string name, float length, float from, float to)
    {
        // Two frames of one bone each, spread over the clip's length. Both facings share them, so
        // the direction in which the animator faces has no effect.
        BonePose[][] frames = [[At(from)], [At(to)]];
        return new AnimationClip { Name = name, Length = length, FramesFacingRight = frames, FramesFacingLeft = frames };

        static BonePose At(float height) => new(Vector3.UnitY * height, Quaternion.Identity, Vector3.One);
    }
}
