namespace Tautline.Services;

/// <summary>One call to a local provider and everything that is reported because of it, in order.</summary>
sealed class Exchange(Switchboard switchboard, Reply reply)
{
    readonly double _answerTime = switchboard.Now + Switchboard.UsualDelay + reply.Lateness;

    public bool Fails => reply.Fails;

    /// <summary>Runs a step of the provider's own on the main thread when the answer is due.</summary>
    public void WhenDue(Action step) => switchboard.At(_answerTime, step);

    /// <summary>Runs a callback of the caller's, as late as the reply asks and never ahead of the answer.</summary>
    public void Report(Action callback)
    {
        switchboard.At(Math.Max(_answerTime, switchboard.Now + reply.Lateness), () => Deliver(callback));
    }

    /// <summary>Runs a callback of the caller's now, on the thread that the reply comes from.</summary>
    public void Deliver(Action callback)
    {
        if (reply.FromOtherThread)
        {
            // Waiting for the thread keeps a run repeatable, and brings back what the callback throws.
            Task.Factory.StartNew(callback, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();
        }
        else
        {
            callback();
        }
    }

    /// <summary>A task that ends, when the answer is due, with what the step gives then.</summary>
    public Task<T> AnswerWith<T>(Func<T> step)
    {
        var completion = new TaskCompletionSource<T>();
        WhenDue(() =>
        {
            var result = step();
            Deliver(() => completion.SetResult(result));
        });
        return completion.Task;
    }
}
