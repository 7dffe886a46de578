namespace Tautline.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> turns by <c>b</c> first.</summary>
public static class Rotations
{
    /// <summary>Angles are read back this exactly, so that one set as 90 compares equal to 90.</summary>
    const int EulerDecimals = 3;

    const double GimbalLockSine = 0.999999;

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        if (Math.Abs(matrix.M32) > GimbalLockSine)
        {
            return new Vector3(matrix.M32 < 0 ? 90 : 270, ToDegrees(Math.Atan2(-matrix.M13, matrix.M11)), 0);
        }

        return new Vector3(
            ToDegrees(Math.Asin(-matrix.M32)),
            ToDegrees(Math.Atan2(matrix.M31, matrix.M33)),
            ToDegrees(Math.Atan2(matrix.M12, matrix.M22)));
    }

    public static Quaternion AboutAxis(Vector3 axis, float degrees)
    {
        return Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.NormalizedOrZero(), to.NormalizedOrZero());
        var cosine = Vector3.Dot(from, to);
        if (cosine > VectorExtensions.Epsilon - 1)
        {
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        }

        // Opposite directions: any square axis serves, and the one nearest to z keeps flat things facing the camera.
        var axis = (Vector3.UnitZ - from * from.Z).NormalizedOrZero();
        return AboutAxis(axis == Vector3.Zero ? Vector3.UnitY : axis, 180);
    }

    /// <summary>Points +z along the direction, with +y as near to world up as it can be.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    static float ToDegrees(double radians) => (float)((Math.Round(double.RadiansToDegrees(radians), EulerDecimals) + 360) % 360);
}
