/*
 * Each step refreshes one probe per collider, searches the pairs for contacts that begin, checks
 * the standing contacts for those that end, and then calls the listeners. The probes hold what
 * changed and how far each collider travelled, so a meeting partway through the step is found too.
 * Standing contacts carry over between steps, while the begun and ended lists are filled by the
 * two searches and emptied by the report. Handlers run after both searches, so whatever they move
 * or add is first looked at in the next step.
 */
namespace Tautline.Engine;

/// <summary>
/// Finds which colliders came together or parted in a step, and tells their listeners. It is apart from the simulation, so it
/// reports every pairing alike, and it looks only at pairs in which something changed and somebody listens.
/// </summary>
sealed class ContactTracker(Logger log)
{
    /// <summary>Solid colliders this close are touching.</summary>
    public const float TouchGap = 0.01f;

    /// <summary>Movers are tested this often along their way, so that a slow frame cannot carry them past each other.</summary>
    const float SampleSpacing = 0.08f;

    /// <summary>
    /// Kept in the order of the world's collider list, because RemoveAt gets an index that was
    /// found there.
    /// </summary>
    readonly List<ContactProbe> _probes = [];
    readonly List<Contact> _contacts = [];
    readonly List<Contact> _begun = [];
    readonly List<Contact> _ended = [];
    int _nextId;

    public void Add(Collider collider) => _probes.Add(new ContactProbe(collider, _nextId++));

    /// <summary>
    /// A retired probe is no longer updated and stays marked as changed, which makes the next step
    /// end any contact that still holds it.
    /// </summary>
    public void RemoveAt(int index)
    {
        _probes[index].Retire();
        _probes.RemoveAt(index);
    }

    public void Step()
    {
        // A pair test reads both sides, so all probes must be current before the first one.
        foreach (var probe in _probes)
        {
            probe.Update();
        }

        FindBegun();
        FindEnded();
        Report();
    }

    static bool Meet(ContactProbe first, ContactProbe second, float progress)
    {
        // A trigger has to be overlapped, while solids count as touching across the gap.
        var gap = first.IsTrigger || second.IsTrigger ? 0 : TouchGap;
        return first.VolumeAt(progress).IsWithin(gap, second.VolumeAt(progress));
    }

    void FindBegun()
    {
        foreach (var mover in _probes)
        {
            if (!mover.HasChanged || !mover.TakesPart)
            {
                continue;
            }

            // The mover meets itself in this loop too, but has changed and has no lower id than
            // its own, so it is passed over.
            foreach (var other in _probes)
            {
                // Of two that changed, the older one looks at the pair.
                var isResponsible = !other.HasChanged || mover.Id < other.Id;
                if (isResponsible && other.TakesPart && (mover.Listens || other.Listens) && mover.Reach.Overlaps(other.Reach))
                {
                    // Older first gives each pair a single form, which the search through the
                    // standing contacts relies on.
                    var (older, younger) = mover.Id < other.Id ? (mover, other) : (other, mover);
                    TryToBegin(older, younger);
                }
            }
        }
    }

    void TryToBegin(ContactProbe first, ContactProbe second)
    {
        var isTrigger = first.IsTrigger || second.IsTrigger;
        foreach (var contact in _contacts)
        {
            // A pair whose kind has changed does not match, so it begins anew while FindEnded
            // drops the old contact.
            if (contact.First == first && contact.Second == second && contact.IsTrigger == isTrigger)
            {
                return;
            }
        }

        // Relative travel of 0.2 gives 1 + 2 samples, at 1/3, 2/3 and 1; without travel only the
        // end of the step is tested.
        var samples = 1 + (int)((first.Travel - second.Travel).Length() / SampleSpacing);
        for (var sample = 1; sample <= samples; sample++)
        {
            var progress = (float)sample / samples;
            if (Meet(first, second, progress))
            {
                _begun.Add(new Contact(first, second, isTrigger, progress, IsPassing: !Meet(first, second, progress: 1)));
                return;
            }
        }
    }

    void FindEnded()
    {
        // Backwards, so that a removal does not shift contacts still to be visited.
        for (var index = _contacts.Count - 1; index >= 0; index--)
        {
            var contact = _contacts[index];
            var (first, second) = (contact.First, contact.Second);
            // A passing contact is checked even if both sides have since stood still, or it would
            // never end.
            if (!first.HasChanged && !second.HasChanged && !contact.IsPassing)
            {
                continue;
            }

            var isSameKind = contact.IsTrigger == (first.IsTrigger || second.IsTrigger);
            if (!first.TakesPart || !second.TakesPart || !isSameKind || !Meet(first, second, progress: 1))
            {
                _ended.Add(contact);
                _contacts.RemoveAt(index);
            }
        }
    }

    void Report()
    {
        foreach (var contact in _ended)
        {
            Tell(contact, hasBegun: false);
        }

        // Handlers hear of meetings in the order they happened; the ids settle ties, which the
        // sort alone would leave in no fixed order.
        _begun.Sort(static (one, other) => one.Order.CompareTo(other.Order));
        foreach (var contact in _begun)
        {
            // An earlier handler may have taken either side out.
            if (!contact.First.IsRetired && !contact.Second.IsRetired)
            {
                // Listed before the handlers run, so if one removes a collider, the next step
                // still reports the exit from a trigger.
                _contacts.Add(contact);
                Tell(contact, hasBegun: true);
            }
        }

        _ended.Clear();
        _begun.Clear();
    }

    void Tell(in Contact contact, bool hasBegun)
    {
        var (first, second) = (contact.First.Collider, contact.Second.Collider);
        if (contact.IsTrigger && hasBegun)
        {
            TellBoth<ITriggerListener>(first, second, default, static (listener, touch) => listener.OnTriggerEnter(touch.Other));
        }
        else if (contact.IsTrigger)
        {
            TellBoth<ITriggerListener>(first, second, default, static (listener, touch) => listener.OnTriggerExit(touch.Other));
        }
        else if (hasBegun)
        {
            // Taken where the two met, not where they ended up. The parting of solids is told to
            // nobody.
            var point = contact.First.VolumeAt(contact.Progress).MeetingPoint(contact.Second.VolumeAt(contact.Progress));
            TellBoth<ITouchListener>(first, second, point, static (listener, touch) => listener.OnTouch(touch));
        }
    }

    void TellBoth<T>(Collider first, Collider second, Vector3 point, Action<T, Touch> handler)
    {
        TellListeners(first, new Touch(second, point), handler);
        TellListeners(second, new Touch(first, point), handler);
    }

    void TellListeners<T>(Collider collider, Touch touch, Action<T, Touch> handler)
    {
        var components = collider.GameObject.Components;
        // The count is read anew on each pass, since a handler may add or remove components.
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is { IsActiveAndEnabled: true } and T listener)
            {
                log.Guard(static call => call.handler(call.listener, call.touch), (handler, listener, touch));
            }
        }
    }

    /// <summary>Progress is how far into the step the two met. A passing contact was over again by the step's end.</summary>
    readonly record struct Contact(ContactProbe First, ContactProbe Second, bool IsTrigger, float Progress, bool IsPassing)
    {
        public (float, int, int) Order => (Progress, First.Id, Second.Id);
    }
}
