/*
 * Checks when a WaitingPace leaves out frames to save work on a screen that only waits for the
 * player. The tests pass in their own times for now and for the last input, so no real time goes
 * by. They count the frames left out of one second, which must be none or exactly half.
 */
using Tautline.Desktop;

namespace Tautline.Tests;

public sealed class WaitingPaceTests : EngineTest
{
    const int Frames = 60;
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Frames);

    public static TheoryData<string, bool, bool, double, int> Seconds => new()
    {
        // What the screen does, whether it waits, whether the pointer is held, the last input, frames left out.
        { "plays", false, false, -10, 0 },
        { "waits and nobody touches it", true, false, -10, 30 },
        { "waits while the pointer is held", true, true, -10, 0 },
        { "waits, touched just now", true, false, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Seconds))]
    public void A_screen_that_waits_leaves_out_every_other_frame_once_it_has_been_still_for_a_second(
        string screen, bool isWaiting, bool isHeld, double lastInput, int leftOut)
    {
        var pace = new WaitingPace(Runtime);
        var start = TimeSpan.FromSeconds(100);
        Create().Add(new WaitingScreen { IsWaitingForPlayer = isWaiting });
        // Lets the pace see the screen 1.5 seconds before counting begins, so a screen that waits
        // has already done so for more than a second at frame 0.
        Assert.False(pace.LeavesOut(start - TimeSpan.FromSeconds(1.5), TimeSpan.Zero));
        if (isHeld)
        {
            Runtime.Pointer.Press(Vector2.Zero);
            // A step of no length lets the runtime take in the press without moving time on.
            Runtime.Step(0);
        }

        var count = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // The last input is given relative to the start. At -10 it is long past, while at 0
            // the 60 frames all fall within a second of it, so none may be left out.
            count += pace.LeavesOut(start + frame * Frame, start + TimeSpan.FromSeconds(lastInput)) ? 1 : 0;
        }

        Assert.True(leftOut == count, $"A screen that {screen} left out {count} frames of a second.");
    }

    [Fact]
    public void A_screen_that_has_just_come_up_is_drawn_at_the_full_rate_for_a_second()
    {
        var pace = new WaitingPace(Runtime);
        var longAgo = TimeSpan.Zero;
        var now = TimeSpan.FromSeconds(100);
        var screen = Create().Add(new WaitingScreen());
        // Shows the pace a screen that is not waiting yet, so that the wait begins at now and not
        // earlier.
        pace.LeavesOut(now, longAgo);

        screen.IsWaitingForPlayer = true;
        var leftOutInTheFirstSecond = Enumerable.Range(0, Frames).Count(frame => pace.LeavesOut(now + frame * Frame, longAgo));
        // Frame 60 falls on the border of the second and is passed over, so rounding cannot decide
        // the result. The counts run one after the other, which keeps the times in order.
        var leftOutInTheNext = Enumerable.Range(Frames + 1, Frames).Count(frame => pace.LeavesOut(now + frame * Frame, longAgo));

        Assert.Equal((0, Frames / 2), (leftOutInTheFirstSecond, leftOutInTheNext));
    }

    sealed class WaitingScreen : Component, IWaitsForPlayer
    {
        public bool IsWaitingForPlayer { get; set; }
    }
}
