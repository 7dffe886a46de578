namespace Tautline.Engine;

/// <summary>
/// An object's pose and its place in the hierarchy. Left-handed: x right, y up, z away from the camera.
/// Euler angles are degrees, applied z, x, y.
/// </summary>
public sealed class Transform : ILifetime
{
    readonly List<Transform> _children = [];
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _localToWorld;
    Quaternion _rotation;
    bool _stale = true;

    internal Transform(GameObject gameObject, Transform? parent)
    {
        GameObject = gameObject;
        Parent = parent;
        Siblings.Add(this);
    }

    public GameObject GameObject { get; }

    public bool IsAlive => GameObject.IsAlive;

    public Transform? Parent { get; private set; }

    /// <summary>In the order added. A destroyed child stays listed, inactive, until the end of its frame.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation, _localScale);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value, _localScale);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocalPose(_localPosition, _localRotation, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorldPose();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The length in the world of each local axis.</summary>
    public Vector3 WorldScale
    {
        get
        {
            ref readonly var matrix = ref LocalToWorld;
            return new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            UpdateWorldPose();
            return ref _localToWorld;
        }
    }

    /// <summary>Differs from an earlier reading when the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            UpdateWorldPose();
            return field;
        }
        private set;
    }

    List<Transform> Siblings => Parent?._children ?? Runtime.Current.Scenes.Roots;

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (_localPosition, _localRotation, _localScale) = (position, rotation, scale);
        MarkStale();
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Under a scale of zero, which has no inverse, every point maps to the origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        return Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    /// <summary>Moves the object under another parent, or to the top, keeping its pose in the world.</summary>
    /// <remarks>Under a destroyed parent it is destroyed too, so that nothing of a discarded level runs on.</remarks>
    public void SetParent(Transform? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        Siblings.Add(this);

        Position = position;
        Rotation = rotation;
        LocalScale = Vector3.One;
        LocalScale = scale / Vector3.Max(WorldScale, new Vector3(VectorExtensions.Epsilon));
        if (parent is { IsAlive: false })
        {
            GameObject.Destroy();
        }

        GameObject.RefreshActivity();
    }

    internal void Detach() => Siblings.Remove(this);

    void MarkStale()
    {
        // Below a stale transform everything is stale already.
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (var child in _children)
        {
            child.MarkStale();
        }
    }

    void UpdateWorldPose()
    {
        if (!_stale)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;

        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _stale = false;
        Version++;
    }
}
