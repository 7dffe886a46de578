/*
 * Checks how waits, routines, tweens and awaited tasks behave on the stepped clock. Each test
 * starts work owned by one host component, steps the runtime by hand and reads a shared tick
 * counter that the work raises when it gets past a wait. The counter therefore tells both whether
 * something resumed and in which frame.
 */
namespace Tautline.Tests;

public sealed class WaitingTests : EngineTest
{
    readonly Host _host;
    int _ticks;

    public WaitingTests() => _host = Create().Add(new Host());

    [Theory]
    [InlineData(TimeBase.Scaled, 0.5f, 300)]
    [InlineData(TimeBase.Unscaled, 0.5f, 30)]
    [InlineData(TimeBase.Scaled, 0, 1)]
    [InlineData(TimeBase.Scaled, -1, 1)]
    public void In_slow_motion_a_wait_and_a_tween_last_this_many_frames(TimeBase timeBase, float seconds, int frames)
    {
        // A frame is 1/60 s, so 0.5 s takes 30 frames unscaled and, at a tenth of the speed, 300
        // scaled. Zero and negative times still take one frame.
        Time.Scale = 0.1f;
        TickAfter(new Wait(seconds, timeBase), CancellationToken.None).Forget();
        Tween.Progress(_host, seconds, _ => { }).In(timeBase).OnComplete(() => _ticks++);

        // Stopping one frame short pins the exact frame: both the wait and the tween must finish
        // in the next one, not earlier.
        Step(frames - 1);
        Assert.Equal(0, _ticks);
        Step();
        Assert.Equal(2, _ticks);
    }

    [Fact]
    public void A_held_clock_stops_all_but_real_time()
    {
        // Both waits would end within the second that is run, so a count of one means that only
        // the real-time wait got through.
        Time.Hold();
        TickAfter(Wait.UnscaledSeconds(0.1f), CancellationToken.None).Forget();
        TickAfter(Wait.RealSeconds(0.1f), CancellationToken.None).Forget();

        Run(1);

        Assert.Equal(1, _ticks);
    }

    [Fact]
    public void A_routine_runs_at_once_and_ends_when_its_host_has_been_off()
    {
        _host.StartRoutine(TickEachFrame());
        // The routine counts before its first yield, so the first tick comes from StartRoutine
        // itself, without a step.
        Assert.Equal(1, _ticks);
        Step();

        // Switching off and on again between two steps is enough to end the routine; being active
        // later does not bring it back.
        _host.GameObject.SetActive(false);
        _host.GameObject.SetActive(true);
        Step(3);

        Assert.Equal(2, _ticks);
    }

    [Fact]
    public void Nothing_runs_on_after_a_cancellation_a_kill_or_the_end_of_its_owner()
    {
        using var cancellation = new CancellationTokenSource();
        TickAfter(Wait.Seconds(0.1f), cancellation.Token).Forget();
        _host.Transform.MoveTo(Vector3.One, 0.1f).OnComplete(() => _ticks++).Kill();
        // The first half ends the work by token and by Kill while the host lives. The second half
        // leaves the work alone and destroys the host instead.
        cancellation.Cancel();
        Run(1);

        TickAfter(Wait.Seconds(0.1f), CancellationToken.None).Forget();
        _host.Transform.MoveTo(Vector3.One, 0.1f).OnComplete(() => _ticks++);
        _host.GameObject.Destroy();
        Run(1);

        Assert.Equal(0, _ticks);
        // Stopping work early must not be reported as an error either.
        Assert.Empty(Logged.Entries);
    }

    [Fact]
    public void A_task_that_awaits_another_goes_on_in_the_same_frame_and_its_failure_is_logged()
    {
        FailAfterInnerTask().Forget();

        // One step must cover the inner wait, the outer continuation and the logging of its
        // exception. The recorder raises its own exception type, not the ArithmeticException
        // thrown below.
        Step();

        Assert.Throws<InvalidOperationException>(Logged.ThrowOnException);

        async Task FailAfterInnerTask()
        {
            await TickAfter(Wait.NextFrame, CancellationToken.None);
            throw new ArithmeticException();
        }
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_up_to_its_next_wait_and_no_further()
    {
        Routine? routine = null;
        routine = _host.StartRoutine(StopInSecondFrame());

        Step(3);

        Assert.Equal(1, _ticks);

        IEnumerable<Wait> StopInSecondFrame()
        {
            // StartRoutine runs the body up to its first yield, before the variable is assigned,
            // so Stop can only be called after a wait.
            yield return Wait.NextFrame;
            routine!.Stop();
            _ticks++;
            yield return Wait.NextFrame;
            _ticks++;
        }
    }

    [Fact]
    public void A_task_that_another_thread_ends_resumes_in_the_next_frame()
    {
        var answer = new TaskCompletionSource();
        TickAfterAnswer().Forget();
        var thread = new Thread(answer.SetResult);

        thread.Start();
        thread.Join();

        // The thread has already ended the task, so a count of zero shows that the continuation
        // did not run there but waits for the next step.
        Assert.Equal(0, _ticks);
        Step();
        Assert.Equal(1, _ticks);

        async Task TickAfterAnswer()
        {
            await answer.Task;
            _ticks++;
        }
    }

    [Fact]
    public void A_tween_eases_out_by_default_and_a_stall_does_not_carry_it_to_its_end()
    {
        _host.Transform.MoveTo(Vector3.UnitX, 2 * Clock.LongestFrame);

        // The ten seconds are cut to LongestFrame, half of the tween's length. A quadratic
        // ease-out then gives 1 - 0.5² = 0.75.
        Runtime.Step(elapsed: 10);

        Assert.Equal(0.75f, _host.Transform.Position.X, precision: 4);
    }

    async Task TickAfter(Wait wait, CancellationToken token)
    {
        // A cancelled wait must not come back normally, or the tick below would be counted.
        await new WaitAwaitable(wait, _host, token);
        _ticks++;
    }

    IEnumerable<Wait> TickEachFrame()
    {
        while (true)
        {
            _ticks++;
            yield return Wait.NextFrame;
        }
    }

    sealed class Host : Component;
}
