namespace Tautline.Engine;

/// <summary>A place and a rotation in the world.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>More than the rounding that a trip through the hierarchy leaves on a position or a quaternion.</summary>
    const float Tolerance = 1e-5f;

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(in Pose from, in Pose to, float amount)
    {
        return new Pose(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Lerp(from.Rotation, to.Rotation, amount));
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint, Rotation);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation));

    public bool IsNear(in Pose other)
    {
        return Vector3.Distance(Position, other.Position) < Tolerance && (Rotation - other.Rotation).Length() < Tolerance;
    }

    /// <summary>Where this pose ends up when it is carried along by something that goes from one pose to another.</summary>
    public Pose Carried(in Pose from, in Pose to)
    {
        var turn = to.Rotation * Quaternion.Conjugate(from.Rotation);
        return new Pose(to.ToWorld(from.ToLocal(Position)), Quaternion.Normalize(turn * Rotation));
    }
}
