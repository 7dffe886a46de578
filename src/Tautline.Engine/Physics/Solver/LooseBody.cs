using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tautline.Engine;

/// <summary>A loose <see cref="Rigidbody"/> while it is simulated, or a kinematic one that such a part hangs from.</summary>
sealed class LooseBody : SolverBody
{
    /// <summary>From this speed on a small part could cross a thin wall within a step.</summary>
    const float SweptSpeed = 4;

    const float FastestSpeed = 20;
    const float DragPerSecond = 0.1f;
    const float SpinDragPerSecond = 1.5f;
    const float SecondsToFallAsleep = 0.4f;
    const float RestingSpeed = 0.2f;
    const float RestingSpin = 0.9f;

    /// <summary>How far from the plane of play a body may stray. Floors are drawn mostly behind it.</summary>
    const float NearestDepth = -0.08f;

    const float FarthestDepth = 0.25f;
    const float ReturnPerSecond = 8;

    Pose _reportedPose;
    (Vector3 Linear, Vector3 Angular) _reportedVelocity;

    public LooseBody(World world, Rigidbody owner)
        : base(world, owner.Collider.Volume.Pose, owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic)
    {
        Owner = owner;
        Joint = owner.GameObject.Find<Joint>();
        Body.SetMassInertia(JSymmetricMatrix.Identity * owner.Inertia, owner.Mass, setAsInverse: false);
        Body.Restitution = owner.Bounciness;
        Body.DeactivationTime = TimeSpan.FromSeconds(SecondsToFallAsleep);
        Body.DeactivationThreshold = (RestingSpin, RestingSpeed);
        Offset = owner.Collider.Volume.Pose.Carried(Pose.Of(owner.Transform), new Pose(Vector3.Zero, Quaternion.Identity));
    }

    public Rigidbody Owner { get; }

    public Joint? Joint { get; }

    /// <summary>The collider's pose within its object.</summary>
    public Pose Offset { get; }

    public bool IsAnchor => Body.MotionType == MotionType.Kinematic;

    /// <summary>True in the step in which it starts to meet scenery.</summary>
    public bool HasTurnedSolid { get; private set; }

    /// <summary>Hands the library whatever the game changed since the last step.</summary>
    public void BeforeStep(float seconds)
    {
        var pose = IsAnchor ? Pose.Of(Owner.Transform) : Owner.Pose;
        if (pose != _reportedPose)
        {
            _reportedPose = pose;
            Placement = new Pose(pose.ToWorld(Offset.Position), Quaternion.Normalize(pose.Rotation * Offset.Rotation));
        }

        if (IsAnchor)
        {
            return;
        }

        var hadShape = HasShape;
        SetShape(Owner.Collider.IsSolid ? Owner.Collider.Volume.Shape : null);
        HasTurnedSolid = HasShape && !hadShape;
        if ((Owner.Velocity, Owner.AngularVelocity) != _reportedVelocity)
        {
            Body.Velocity = Owner.Velocity.LimitedTo(FastestSpeed);
            Body.AngularVelocity = Owner.AngularVelocity;
            Body.SetActivationState(true);
        }

        // The library damps by the step, not by the second.
        Body.Damping = (DragPerSecond * seconds, SpinDragPerSecond * seconds);
        Body.EnableCcd = Body.Velocity.Length() > SweptSpeed;
    }

    /// <summary>The library's own gravity acts a step late with that step's length, a jolt whenever slow motion begins.</summary>
    public void Accelerate(float seconds)
    {
        if (IsAnchor || !Body.IsActive)
        {
            return;
        }

        ref var state = ref Body.Data;
        state.Velocity.Y -= Owner.GravityScale * PhysicsWorld.Gravity * seconds;
        var strayed = state.Position.Z - Math.Clamp(state.Position.Z, NearestDepth, FarthestDepth);
        if (HasShape && strayed * state.Velocity.Z > 0)
        {
            state.Velocity.Z = -strayed * ReturnPerSecond;
        }
    }

    public void AfterStep()
    {
        if (IsAnchor || (!Body.IsActive && _reportedVelocity == default))
        {
            return;
        }

        var rotation = Placement.Rotation * Quaternion.Conjugate(Offset.Rotation);
        Owner.Pose = _reportedPose = new Pose(Placement.Position - Vector3.Transform(Offset.Position, rotation), rotation);
        Owner.Velocity = Body.IsActive ? Body.Velocity : Vector3.Zero;
        Owner.AngularVelocity = Body.IsActive ? Body.AngularVelocity : Vector3.Zero;
        _reportedVelocity = (Owner.Velocity, Owner.AngularVelocity);
    }
}
