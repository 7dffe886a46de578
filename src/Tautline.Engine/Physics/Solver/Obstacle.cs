using Jitter2;
using Jitter2.Dynamics;

namespace Tautline.Engine;

/// <summary>A piece of scenery as loose bodies meet it.</summary>
sealed class Obstacle(World world, Collider collider) : SolverBody(world, collider.Volume.Pose, MotionType.Static)
{
    /// <summary>Scenery is thin toward the camera. It counts as this deep, so that nothing slips off its front.</summary>
    const float HalfDepth = 2;

    /// <summary>Scenery that goes farther in a step jumps there, and does not fling what lies on it.</summary>
    const float LongestPush = 0.25f;

    const float FacingCosine = 0.99f;

    Volume? _followed;

    public Collider Collider => collider;

    /// <summary>The collider's volume, deepened when it faces the camera.</summary>
    public Volume Volume { get; private set; }

    public void Follow(float seconds)
    {
        if (_followed == collider.Volume)
        {
            if (Body.MotionType == MotionType.Kinematic)
            {
                Body.Velocity = Body.AngularVelocity = Vector3.Zero;
            }

            return;
        }

        // Nothing holds a falling crate up, so it would press what lies under it through the floor.
        var hasFallen = _followed is not null && collider.Body?.Kind == BodyKind.Stackable;
        _followed = collider.Volume;
        Volume = Deepened(collider.Volume);
        SetShape(collider.HasVanished || hasFallen ? null : Volume.Shape);
        if (!Placement.IsNear(Volume.Pose))
        {
            MoveTo(Volume.Pose, seconds);
        }
    }

    static Volume Deepened(Volume volume)
    {
        var facesCamera = Math.Abs(Vector3.Transform(Vector3.UnitZ, volume.Pose.Rotation).Z) > FacingCosine;
        var deep = volume.Shape with { HalfSize = volume.Shape.HalfSize.WithZ(HalfDepth) };
        return facesCamera ? volume with { Shape = deep } : volume;
    }

    /// <summary>Moves by velocity, which lets friction carry what lies on it.</summary>
    void MoveTo(Pose target, float seconds)
    {
        Body.MotionType = MotionType.Kinematic;
        if (Vector3.Distance(target.Position, Placement.Position) > LongestPush)
        {
            Placement = target;
        }

        var turn = target.Rotation * Quaternion.Conjugate(Placement.Rotation);
        Body.Velocity = (target.Position - Placement.Position) / seconds;
        // For a small turn, the quaternion's vector part is half of the angle along the axis.
        Body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / seconds);
    }
}
