using System.Runtime.CompilerServices;

namespace Tautline.Engine;

/// <summary>
/// Lets a task await a <see cref="Wait"/>. When its owner dies or its token is cancelled the task is never resumed, nor is
/// any task that awaits it, so code after the wait (a <c>finally</c> block too) runs only for an action that is still wanted.
/// </summary>
public readonly struct WaitAwaitable(Wait wait, ILifetime owner, CancellationToken token = default) : INotifyCompletion
{
    public bool IsCompleted => false;

    public WaitAwaitable GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Runtime.Current.Waits.Add(wait, owner, token, continuation);

    public void GetResult()
    {
    }
}
