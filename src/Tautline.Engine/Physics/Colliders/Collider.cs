namespace Tautline.Engine;

/// <summary>
/// A shape that follows its object's pose and scale. Rays meet it, and the listeners on its object hear what touches it.
/// A disabled one costs nothing.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A shape that has shrunk below this is gone.</summary>
    const float SmallestExtent = 1e-3f;

    Volume _volume;
    Bounds _bounds;
    int? _measuredVersion;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger reports what enters it and blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the world, also while disabled.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return _bounds;
        }
    }

    internal ref readonly Volume Volume
    {
        get
        {
            Measure();
            return ref _volume;
        }
    }

    internal Rigidbody? Body { get; private set; }

    internal bool HasVanished => Volume.Shape.Extents.Length() < SmallestExtent;

    internal bool IsDebris => GameObject.LayerMask.Overlaps(Layers.DeadOnly);

    internal bool IsSolid => IsActiveAndEnabled && !IsTrigger;

    /// <summary>Characters stand on scenery and loose bodies tumble against it.</summary>
    internal bool IsScenery =>
        IsSolid && !IsDebris && Body is null or { Kind: BodyKind.Stackable } or { Kind: BodyKind.Loose, IsKinematic: true };

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    /// <summary>Whether both are solid and in contact now. Listeners hear only of a contact's beginning.</summary>
    public bool Touches(Collider other) => IsSolid && other.IsSolid && Volume.IsWithin(ContactTracker.TouchGap, other.Volume);

    /// <summary>Casts a ray at this collider alone. It misses when it starts inside or has no direction.</summary>
    public RaycastHit? Raycast(Vector3 origin, Vector3 direction)
    {
        direction = direction.NormalizedOrZero();
        if (direction == Vector3.Zero || HasVanished || !Volume.Raycast(origin, direction, out var distance, out var normal))
        {
            return null;
        }

        return new RaycastHit(this, origin + direction * distance, normal, distance);
    }

    protected override void OnCreate() => Body = GameObject.Find<Rigidbody>();

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    /// <summary>The shape at that scale, and how it is turned within its object.</summary>
    private protected abstract (RoundedBox Shape, Quaternion Turn) ShapeAt(Vector3 scale);

    private protected void Resize() => _measuredVersion = null;

    private protected static float Largest(Vector3 scale) => Math.Max(scale.X, Math.Max(scale.Y, scale.Z));

    void Measure()
    {
        var transform = Transform;
        if (_measuredVersion == transform.Version)
        {
            return;
        }

        var (shape, turn) = ShapeAt(transform.WorldScale);
        _volume = new Volume(shape, new Pose(transform.TransformPoint(Center), Quaternion.Normalize(transform.Rotation * turn)));
        _bounds = _volume.MeasureBounds();
        _measuredVersion = transform.Version;
    }
}
