using System.Collections.Concurrent;

namespace Tautline.Engine;

/// <summary>Carries work from any thread to the frame loop, the continuations of awaited tasks included.</summary>
sealed class MainThread(Logger log) : SynchronizationContext
{
    readonly ConcurrentQueue<Action> _posted = new();

    public void Enqueue(Action action) => _posted.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Enqueue(() => callback(state));

    public void RunPosted()
    {
        // What these actions post in turn belongs to the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            log.Guard(action);
        }
    }
}
