/*
 * Models a capsule as a line along y, thickened by the radius and turned onto Direction.
 */
namespace Tautline.Engine;

public sealed class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    /// <summary>From tip to tip.</summary>
    public required float Height { get; init; }

    /// <summary>The way it runs, in the object's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    private protected override (RoundedBox, Quaternion) ShapeAt(Vector3 scale)
    {
        var radius = Radius * Largest(scale);
        var halfHeight = (Direction.NormalizedOrZero() * scale).Length() * Height / 2;
        // Height includes both caps, so the radius comes off: height 2 and radius 0.5 leave 0.5
        // each way. Any shorter than its caps becomes a sphere.
        var halfLine = new Vector3(0, Math.Max(halfHeight - radius, 0), 0);
        return (new RoundedBox(halfLine, radius), Rotations.FromTo(Vector3.UnitY, Direction));
    }
}
