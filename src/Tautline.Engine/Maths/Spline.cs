namespace Tautline.Engine;

public static class Spline
{
    /// <summary>A point of the cubic that leaves one end and reaches the other with the given slopes.</summary>
    public static Vector3 Hermite(Vector3 from, Vector3 fromSlope, Vector3 to, Vector3 toSlope, float fraction)
    {
        var rest = 1 - fraction;
        var blend = fraction * fraction * (3 - 2 * fraction);
        return Vector3.Lerp(from, to, blend) + (fromSlope * rest - toSlope * fraction) * (fraction * rest);
    }
}
