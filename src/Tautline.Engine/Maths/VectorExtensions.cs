namespace Tautline.Engine;

public static class VectorExtensions
{
    /// <summary>A vector this short has no direction, and points this close are the same.</summary>
    public const float Epsilon = 1e-5f;

    public static Vector3 NormalizedOrZero(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Epsilon ? vector / length : Vector3.Zero;
    }

    public static Vector2 NormalizedOrZero(this Vector2 vector) => vector.WithZ(0).NormalizedOrZero().XY();

    public static bool IsAt(this Vector3 point, Vector3 other) => Vector3.DistanceSquared(point, other) < Epsilon * Epsilon;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>A step toward the target that lands exactly on it when it is within reach.</summary>
    public static Vector3 MovedToward(this Vector3 point, Vector3 target, float step)
    {
        var distance = Vector3.Distance(point, target);
        return distance <= step ? target : point + (target - point) * (step / distance);
    }

    /// <summary>The same direction, and no longer than the given length.</summary>
    public static Vector3 LimitedTo(this Vector3 vector, float length) => Vector3.Zero.MovedToward(vector, length);

    /// <summary>A quarter turn clockwise on the screen, in the plane of play: the right that goes with an up.</summary>
    public static Vector3 TurnedRight(this Vector3 direction) => new(direction.Y, -direction.X, 0);

    /// <summary>In degrees; zero when either has no direction.</summary>
    public static float AngleTo(this Vector3 direction, Vector3 other)
    {
        return float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(direction, other).Length(), Vector3.Dot(direction, other)));
    }
}
