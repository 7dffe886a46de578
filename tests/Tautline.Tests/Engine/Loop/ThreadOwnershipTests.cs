/*
 * Checks that a thread holds at most one running game and that Dispose frees it for the next. The
 * games come from NewGame and must be disposed, or they would keep the thread occupied.
 */
using Tautline.Driving;

namespace Tautline.Tests;

public sealed class ThreadOwnershipTests
{
    [Fact]
    public void A_second_game_on_a_thread_is_refused_and_the_first_runs_on()
    {
        using var first = NewGame();
        first.Step(GameDriver.FrameTime);

        var refusal = Assert.Throws<InvalidOperationException>(NewGame);

        Assert.Equal("A game already runs on this thread: end it before making another.", refusal.Message);
        Assert.Same(first, Runtime.Current);
        // The count of 2 shows that the refused game neither replaced the first nor reset its
        // clock.
        first.Step(GameDriver.FrameTime);
        Assert.Equal(2, Time.Frame);
    }

    [Fact]
    public void An_ended_game_leaves_the_thread_free_and_ending_it_again_takes_nothing_from_the_next()
    {
        var first = NewGame();
        first.Dispose();
        Assert.Throws<InvalidOperationException>(() => Runtime.Current);

        using var second = NewGame();
        var secondContext = SynchronizationContext.Current;
        first.Dispose();

        Assert.Same(second, Runtime.Current);
        // Without this check the comparison below would also pass if both contexts were null.
        Assert.NotNull(secondContext);
        Assert.Same(secondContext, SynchronizationContext.Current);
    }

    static Runtime NewGame() => new(seed: 1, new LogRecorder().Logger);
}
