using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tautline.Engine;

/// <summary>
/// Everything within a radius of a box. All three collider shapes are one: a box has no radius, a sphere's box is a point and
/// a capsule's is a line.
/// </summary>
readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public Vector3 Extents => HalfSize + new Vector3(Radius);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var length = toward.Length();
        result = Vector3.CopySign(HalfSize, toward) + (length > 0 ? toward * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
