/*
 * Ties a part to its parent with a ball socket and angular limits, all made in the constructor and
 * kept in a list so that Remove can take them out of the library's world again.
 */
using Jitter2.Dynamics.Constraints;

namespace Tautline.Engine;

/// <summary>The library's constraints for one <see cref="Joint"/>.</summary>
sealed class JointLink
{
    readonly List<Constraint> _constraints = [];

    public JointLink(Joint joint, LooseBody part, LooseBody parent)
    {
        (Part, Parent) = (part, parent);
        var placement = part.Placement;
        // Made before the part is turned, since turning it about its collider's centre would shift
        // the anchor.
        Create<BallSocket>().Initialize(part.Owner.Pose.Position);

        // Limits count from the pose in which they are made, so the part is turned to its rest for that moment.
        var rest = parent.Placement.Rotation * Quaternion.Conjugate(parent.Offset.Rotation) * joint.RestRotation;
        // The offsets convert between collider and object rotation, as the rest rotation relates
        // the objects but the solver places colliders.
        part.Placement = placement with { Rotation = Quaternion.Normalize(rest * part.Offset.Rotation) };
        var axis = Vector3.Transform(joint.Axis, rest);
        if (joint.Hinge is var (least, most))
        {
            Create<HingeAngle>().Initialize(axis, AngularLimit.FromDegree(least, most));
        }
        else
        {
            Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, joint.Swing));
            Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-joint.Twist, joint.Twist));
        }

        // Only the limits needed the rest pose; the part goes on from where it was.
        part.Placement = placement;
    }

    public LooseBody Part { get; }

    public LooseBody Parent { get; }

    public void Remove()
    {
        // A sleeping part would otherwise not respond to losing its joint.
        Part.Body.SetActivationState(true);
        foreach (var constraint in _constraints)
        {
            Part.Body.World.Remove(constraint);
        }
    }

    T Create<T>() where T : Constraint, new()
    {
        var constraint = Part.Body.World.CreateConstraint<T>(Parent.Body, Part.Body);
        _constraints.Add(constraint);
        return constraint;
    }
}
