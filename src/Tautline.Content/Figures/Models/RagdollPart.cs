/*
 * Reads what one bone needs when its figure goes limp, then builds its collider, body and joint.
 * The constructor does all the reading, and AddTo works from the stored values alone. AddTo joins
 * the bone to its parent's body, so that body must be made first. Positions are relative to the
 * bone, and written points are mirrored for a left bone.
 */
namespace Tautline.Content.Figures;

/// <summary>The body, the collider and the joint that a bone gets for the time when its figure goes limp.</summary>
public sealed class RagdollPart
{
    const float DefaultSwing = 50;
    const float DefaultTwist = 20;

    readonly Vector3 _center;
    readonly Vector3? _boxSize;
    readonly Vector3? _capsuleEnd;
    readonly float _radius;
    readonly float _mass;
    readonly float _swing;
    readonly float _twist;
    readonly Vector2? _hinge;

    internal RagdollPart(Bone bone, Skeleton skeleton, AssetNode node)
    {
        // Set first, because ReadEnd uses it.
        Bone = bone;
        _boxSize = node.Optional("box")?.AsVector3();
        _radius = _boxSize is null ? node["radius"].AsFloat() : 0;
        _capsuleEnd = node.Optional("to") is { } to ? ReadEnd(to, skeleton) : null;
        // A capsule runs from the bone to its end, so its centre lies halfway and "at" is not
        // read. Without an end the division gives null and "at" counts.
        _center = _capsuleEnd / 2 ?? bone.Side.Point(node.Vector("at", Vector3.Zero));
        _mass = node["mass"].AsFloat();
        _swing = node.Float("swing", DefaultSwing);
        _twist = node.Float("twist", DefaultTwist);
        _hinge = node.Optional("hinge")?.AsVector2();
    }

    public Bone Bone { get; }

    /// <summary>Makes the bone's object a part that hangs on <paramref name="parent"/>. It starts switched off.</summary>
    internal Rigidbody AddTo(GameObject boneObject, Rigidbody? parent)
    {
        // Normalizing a zero vector would give NaN, so a centred shape takes the up axis.
        var along = _center == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(_center);
        boneObject.Add(NewCollider(along));
        var body = boneObject.Add(new Rigidbody { IsKinematic = true, Mass = _mass });
        if (parent is not null)
        {
            boneObject.Add(_hinge is { } limits
                ? new Joint { ConnectedBody = parent, Axis = Vector3.UnitX, Hinge = (limits.X, limits.Y) }
                : new Joint { ConnectedBody = parent, Axis = along, Swing = _swing, Twist = _twist });
        }

        return body;
    }

    /// <summary>
    /// A box wins over a capsule, and a sphere is what remains. The capsule's height includes both
    /// caps: length 0.3 and radius 0.05 give 0.4.
    /// </summary>
    Collider NewCollider(Vector3 along) => (_boxSize, _capsuleEnd) switch
    {
        ({ } size, _) => new BoxCollider { Size = size, Center = _center, Enabled = false },
        (_, { } end) => new CapsuleCollider
        {
            Radius = _radius,
            Height = end.Length() + 2 * _radius,
            Direction = along,
            Center = _center,
            Enabled = false,
        },
        _ => new SphereCollider { Radius = _radius, Center = _center, Enabled = false },
    };

    Vector3 ReadEnd(AssetNode to, Skeleton skeleton)
    {
        if (to.IsList)
        {
            return Bone.Side.Point(to.AsVector3());
        }

        // A stem names both bones of a pair, so the one on this bone's side is preferred. Rest
        // positions are already mirrored, unlike a written point.
        var named = skeleton.Named(to.AsText(), to);
        return named.FirstOrDefault(bone => bone.Side == Bone.Side, named[0]).RestPosition - Bone.RestPosition;
    }
}
