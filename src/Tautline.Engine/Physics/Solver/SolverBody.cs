using Jitter2;
using Jitter2.Dynamics;

namespace Tautline.Engine;

/// <summary>A collider's stand-in in the library's world. It has the collider's centre and rotation.</summary>
abstract class SolverBody
{
    const float Friction = 0.6f;

    /// <summary>A shape whose size is off by less than this is not worth replacing.</summary>
    const float SizeTolerance = 2e-3f;

    SolverShape? _shape;

    protected SolverBody(World world, Pose placement, MotionType motion)
    {
        Body = world.CreateRigidBody();
        Body.Tag = this;
        Body.MotionType = motion;
        Body.Friction = Friction;
        Placement = placement;
    }

    public RigidBody Body { get; }

    /// <summary>Setting it makes the body jump there.</summary>
    public Pose Placement
    {
        get => new(Body.Position, Body.Orientation);
        set => (Body.Position, Body.Orientation) = (value.Position, value.Rotation);
    }

    public bool HasShape => _shape is not null;

    public void Remove()
    {
        WakeNeighbours();
        Body.World.Remove(Body);
    }

    /// <summary>Without a shape the body passes through everything.</summary>
    protected void SetShape(RoundedBox? box)
    {
        if (HasShapeLike(box))
        {
            return;
        }

        WakeNeighbours();
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        _shape = box is null ? null : new SolverShape(box.Value);
        if (_shape is not null)
        {
            Body.AddShape(_shape, MassInertiaUpdateMode.Preserve);
        }
    }

    bool HasShapeLike(RoundedBox? box)
    {
        if (box is not { } wanted || _shape is null)
        {
            return box is null && _shape is null;
        }

        return Vector3.Distance(wanted.Extents, _shape.Box.Extents) < SizeTolerance;
    }

    void WakeNeighbours()
    {
        foreach (var contact in Body.Contacts)
        {
            contact.Body1.SetActivationState(true);
            contact.Body2.SetActivationState(true);
        }
    }
}
