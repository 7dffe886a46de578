/*
 * Measures generated solids by their signed volume and compares it with the volume known from
 * geometry. One table holds the shapes and expected values, and its keys feed the theory, so a new
 * entry is tested without further code.
 */
namespace Tautline.Tests;

public sealed class ShapeTests
{
    const int Fine = 64;
    const float Ball = 4f / 3 * MathF.PI;

    /// <summary>
    /// Runs clockwise round an L of area 3, so a depth of 2 gives the 6 expected below.
    /// </summary>
    static readonly Vector2[] Notched = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The rounded ends count too: the half torus is 3π² plus two half balls, and the tube is a
    /// cylinder of length 2 plus a ball. A bevel of 5 on a box of side 2 is expected to stop at 1,
    /// which leaves a unit ball.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (Shapes.Sphere(1, Fine), Ball),
        ["mirrored ellipsoid"] = (Shapes.Sphere(1, Fine).Transformed(Matrix4x4.CreateScale(-2, 1, 1)), 2 * Ball),
        ["capsule pointing down"] = (Shapes.Capsule(Vector3.Zero, -Vector3.UnitY, 1, 1, Fine), Ball + MathF.PI),
        ["cone"] = (Shapes.Cylinder(Vector3.Zero, 3 * Vector3.UnitX, 1, 0, sides: Fine), MathF.PI),
        ["box"] = (Shapes.Box(new Vector3(1, 2, 3)), 6),
        ["faceted box, all bevel"] = (Shapes.Box(new Vector3(2), bevel: 5, bevelSteps: Fine / 4).Faceted(), Ball),
        ["torus"] = (Shapes.Torus(2, 1, Fine, Fine), 4 * MathF.PI * MathF.PI),
        ["half torus"] = (Shapes.Torus(3, 1, Fine, Fine, arc: 180), 3 * MathF.PI * MathF.PI + Ball),
        ["lathe"] = (Shapes.Lathe([new(0, 0), new(1, 0), new(1, 2), new(0, 2)], Fine), 2 * MathF.PI),
        ["concave clockwise plate"] = (Shapes.Extrusion(Notched, depth: 2), 6),
        ["tube"] = (Shapes.Tube([Vector3.Zero, Vector3.UnitZ, 2 * Vector3.UnitZ], [1], Fine), Ball + 2 * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>Away from the origin, a hole or a triangle that faces inward changes the signed volume.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (shape, expected) = Solids[name];
        var corners = shape.Indices.Select(index => shape.Positions[index] + new Vector3(3, 4, 5)).Chunk(3);
        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
        // this triple product.
        var volume = corners.Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2]))) / 6;
        // One percent leaves room for flat facets that cut inside the true curve.
        Assert.Equal(expected, volume, 0.01f * expected);
    }
}
