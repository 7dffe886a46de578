namespace Tautline.Engine;

/// <summary>Resumes routines and tasks on the frame loop, in the order in which they began to wait.</summary>
sealed class WaitScheduler(Clock clock, Logger log)
{
    List<Waiter> _waiting = [];
    List<Waiter> _examined = [];

    public void Add(Wait wait, ILifetime owner, CancellationToken token, Action resume)
    {
        _waiting.Add(new Waiter(wait, clock.Frame, clock.NowIn(wait.TimeBase) + wait.Duration, owner, token, resume));
    }

    public void Update()
    {
        (_examined, _waiting) = (_waiting, _examined);
        foreach (var waiter in _examined)
        {
            try
            {
                Examine(waiter);
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }

        _examined.Clear();
    }

    void Examine(in Waiter waiter)
    {
        // Dropping the continuation is all that cancelling takes: the task goes no further and nothing is thrown.
        if (!waiter.Owner.IsAlive || waiter.Token.IsCancellationRequested)
        {
            return;
        }

        var timeIsUp = clock.Frame > waiter.Frame && clock.NowIn(waiter.Wait.TimeBase) + Clock.Tolerance >= waiter.End;
        if (timeIsUp && (waiter.Wait.Condition?.Invoke() ?? true))
        {
            waiter.Resume();
        }
        else
        {
            _waiting.Add(waiter);
        }
    }

    readonly record struct Waiter(Wait Wait, long Frame, double End, ILifetime Owner, CancellationToken Token, Action Resume);
}
