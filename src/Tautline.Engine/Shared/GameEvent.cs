namespace Tautline.Engine;

/// <summary>An event that carries a payload from whoever raises it to its listeners, in the order they were bound.</summary>
public class GameEvent<T>
{
    // Replaced and never changed, so that a handler may bind more listeners while the event is being raised.
    (ILifetime Owner, Action<T> Handler)[] _listeners = [];

    /// <summary>The handler hears the event until its owner is destroyed, also while the owner is hidden.</summary>
    public void Listen(ILifetime owner, Action<T> handler)
    {
        _listeners = [.. _listeners.Where(listener => listener.Owner.IsAlive), (owner, handler)];
    }

    public void Raise(T payload)
    {
        foreach (var (owner, handler) in _listeners)
        {
            if (owner.IsAlive)
            {
                handler(payload);
            }
        }
    }
}

/// <summary>An event without a payload.</summary>
public sealed class GameEvent
{
    readonly GameEvent<ValueTuple> _event = new();

    /// <inheritdoc cref="GameEvent{T}.Listen"/>
    public void Listen(ILifetime owner, Action handler) => _event.Listen(owner, _ => handler());

    public void Raise() => _event.Raise(default);
}
