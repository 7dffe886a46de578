namespace Tautline.Engine;

/// <summary>
/// Lets physics move an object, in the shape of the collider on it. Its transform may be tweened or re-parented at any time:
/// the body is carried along and keeps its velocity. A kinematic body is left to its transform and costs nothing.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>A torque acts this long whatever the step, so that it spins the same in slow motion.</summary>
    const float TorqueSeconds = 0.02f;

    /// <summary>In radians a second.</summary>
    const float FastestSpin = 14;

    const float SmallestReach = 0.05f;

    /// <summary>The transform as physics last saw or left it. Any difference is somebody else's move.</summary>
    Pose _shown;

    Pose _previous;
    bool _isSimulated;

    public BodyKind Kind { get; init; }

    public float Mass { get; init; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>A collider that a projectile flies through without bouncing.</summary>
    public Collider? PassesThrough { get; set; }

    /// <summary>The share of its speed into a surface that it gets back.</summary>
    public float Bounciness { get; init; } = 0.2f;

    /// <summary>A body that turns kinematic stops dead.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshSimulation();
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = value.LimitedTo(FastestSpin);
    }

    /// <summary>Where the object is at the end of the latest step. What is drawn lags a part of a step behind.</summary>
    internal Pose Pose { get; set; }

    internal Collider Collider => field ??= GameObject.Get<Collider>();

    /// <summary>The same about every axis, and several times the true one: else thin limbs shake apart.</summary>
    internal float Inertia => Mass * MathF.Pow(Math.Max(Collider.Volume.Shape.Extents.Length(), SmallestReach), 2);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>Pushes the body's nearest side away from the point: fully at the point, fading out to the radius.</summary>
    public void AddExplosionImpulse(float force, Vector3 point, float radius)
    {
        var center = Collider.Volume.Center;
        var distance = Vector3.Distance(center, point);
        if (IsKinematic || distance >= radius)
        {
            return;
        }

        var direction = center.IsAt(point) ? Vector3.UnitY : (center - point) / distance;
        var impulse = direction * force * (1 - distance / radius);
        AddImpulse(impulse);
        AngularVelocity += Vector3.Cross(Collider.ClosestPoint(point) - center, impulse) / Inertia;
    }

    /// <summary>A twist that lasts one step of normal time.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic)
        {
            AngularVelocity += torque * TorqueSeconds / Inertia;
        }
    }

    /// <summary>Takes over whatever others did to the transform since physics last wrote it.</summary>
    internal void FollowTransform()
    {
        var now = Pose.Of(Transform);
        if (!now.IsNear(_shown))
        {
            Pose = Pose.Carried(_shown, now);
            _previous = _previous.Carried(_shown, now);
            _shown = now;
        }
    }

    internal void BeginStep() => _previous = Pose;

    /// <summary>Puts the transform that far along the latest step.</summary>
    internal void Show(float progress)
    {
        var (pose, now) = (Pose.Lerp(_previous, Pose, progress), Pose.Of(Transform));
        if (!pose.IsNear(now))
        {
            Transform.Position = pose.Position;
            if (Kind is BodyKind.Loose or BodyKind.Projectile)
            {
                Transform.Rotation = pose.Rotation;
            }

            now = Pose.Of(Transform);
        }

        _shown = now;
    }

    protected override void OnEnable() => RefreshSimulation();

    protected override void OnDisable() => RefreshSimulation();

    void RefreshSimulation()
    {
        if (_isSimulated == (IsActiveAndEnabled && !IsKinematic))
        {
            return;
        }

        _isSimulated = !_isSimulated;
        if (_isSimulated)
        {
            Pose = _previous = _shown = Pose.Of(Transform);
            Physics.Add(this);
        }
        else
        {
            Velocity = AngularVelocity = Vector3.Zero;
            Physics.Remove(this);
        }
    }
}
