using System.Collections;

namespace Tautline.Engine;

/// <summary>The handlers that a scene binds to something that happens, written as a collection.</summary>
public class Response<T> : IEnumerable<Action<T>>
{
    readonly List<Action<T>> _handlers = [];

    public void Add(Action<T> handler) => _handlers.Add(handler);

    public void Invoke(T payload) => _handlers.ForEach(handler => handler(payload));

    public IEnumerator<Action<T>> GetEnumerator() => _handlers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
