namespace Tautline.Engine;

/// <summary>What the contact pass remembers of one collider from step to step.</summary>
sealed class ContactProbe(Collider collider, int id)
{
    /// <summary>Anything that goes farther between two steps was put there, and met nothing on the way.</summary>
    const float LongestTravel = 1;

    Volume _volume;
    int _componentsSeen;

    public Collider Collider => collider;

    /// <summary>Counts up in the order of enabling.</summary>
    public int Id => id;

    public bool TakesPart { get; private set; }
    public bool IsTrigger { get; private set; }
    public bool Listens { get; private set; }
    public bool HasChanged { get; private set; }

    /// <summary>The way it has come since the last step.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>Around that whole way.</summary>
    public Bounds Reach { get; private set; }

    public bool IsRetired { get; private set; }

    public void Retire() => (IsRetired, TakesPart, HasChanged) = (true, false, true);

    public void Update()
    {
        var tookPart = TakesPart;
        TakesPart = !collider.IsDebris;
        if (!TakesPart)
        {
            HasChanged = tookPart;
            return;
        }

        ref readonly var volume = ref collider.Volume;
        var components = collider.GameObject.Components;
        HasChanged = !tookPart || volume != _volume || IsTrigger != collider.IsTrigger || components.Count != _componentsSeen;
        if (!HasChanged)
        {
            Travel = Vector3.Zero;
            return;
        }

        if (components.Count != _componentsSeen)
        {
            _componentsSeen = components.Count;
            Listens = components.Any(static component => component is ITouchListener or ITriggerListener);
        }

        var travel = volume.Center - _volume.Center;
        Travel = tookPart && travel.Length() <= LongestTravel ? travel : Vector3.Zero;
        Reach = collider.Bounds.Swept(-Travel).Grown(ContactTracker.TouchGap);
        (_volume, IsTrigger) = (volume, collider.IsTrigger);
    }

    /// <summary>Where it was at that fraction of its way.</summary>
    public Volume VolumeAt(float progress) => _volume.MovedBy(Travel * (progress - 1));
}
