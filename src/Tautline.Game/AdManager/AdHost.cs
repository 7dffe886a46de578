namespace Tautline.Game;

/// <summary>How the ad managers take callbacks from other threads and put steps off until later.</summary>
static class AdHost
{
    /// <summary>A callback for any thread. The handler runs at the start of the next frame, if its host is still alive.</summary>
    public static Action<T1, T2> OnMainThread<T1, T2>(this Component host, Action<T1, T2> handler)
    {
        var runtime = Runtime.Current;
        return (first, second) => runtime.Post(() =>
        {
            if (host.IsAlive)
            {
                handler(first, second);
            }
        });
    }

    /// <inheritdoc cref="OnMainThread{T1, T2}"/>
    public static Action<T> OnMainThread<T>(this Component host, Action<T> handler)
    {
        var callback = host.OnMainThread<T, ValueTuple>((value, _) => handler(value));
        return value => callback(value, default);
    }

    /// <inheritdoc cref="OnMainThread{T1, T2}"/>
    public static Action OnMainThread(this Component host, Action handler)
    {
        var callback = host.OnMainThread<ValueTuple>(_ => handler());
        return () => callback(default);
    }

    public static Routine After(this Component host, Wait wait, Action action) => host.StartRoutine(WaitThenRun(wait, action));

    /// <summary>Runs the action within this call if the condition holds, else in the first frame in which it does.</summary>
    public static void OnceTrue(this Component host, Func<bool> condition, Action? action)
    {
        if (condition())
        {
            action?.Invoke();
        }
        else if (action is not null)
        {
            host.After(Wait.Until(condition), action);
        }
    }

    static IEnumerable<Wait> WaitThenRun(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
