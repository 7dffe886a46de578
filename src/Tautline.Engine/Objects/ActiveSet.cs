namespace Tautline.Engine;

/// <summary>
/// The running components of one kind, oldest first. It may change while it is walked: one that stops is skipped, and one
/// that starts is left for the next walk.
/// </summary>
public sealed class ActiveSet<T> : IActiveSet where T : class
{
    readonly List<T?> _slots = [];
    readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    int _walks;

    public int Count => _slotOf.Count;

    public Enumerator GetEnumerator()
    {
        if (_walks++ == 0 && _slots.Count > Count)
        {
            CloseGaps();
        }

        return new Enumerator(this);
    }

    void IActiveSet.Add(Component component)
    {
        if (component is not T member)
        {
            return;
        }

        // A set that nobody walks must not grow without end.
        if (_walks == 0 && _slots.Count > 2 * Count)
        {
            CloseGaps();
        }

        _slotOf.Add(member, _slots.Count);
        _slots.Add(member);
    }

    void IActiveSet.Remove(Component component)
    {
        if (component is T member && _slotOf.Remove(member, out var slot))
        {
            _slots[slot] = null;
        }
    }

    void CloseGaps()
    {
        _slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            _slotOf[_slots[slot]!] = slot;
        }
    }

    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        readonly int _end = set._slots.Count;
        int _slot = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++_slot < _end)
            {
                if (set._slots[_slot] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => set._walks--;
    }
}
