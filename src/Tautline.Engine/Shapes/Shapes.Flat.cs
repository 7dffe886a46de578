namespace Tautline.Engine;

// Pieces with flat faces.
public static partial class Shapes
{
    /// <summary>Keeps the inset of a bevel from shooting off at a needle-sharp corner.</summary>
    const float SmallestMitreDivisor = 0.3f;

    /// <summary>A box whose edges are rounded with a radius of <paramref name="bevel"/>, in so many steps.</summary>
    public static Shape Box(Vector3 size, float bevel = 0, int bevelSteps = 1)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);
        var perQuarter = bevelSteps + 1;
        var shape = new Shape();

        // A ball pulled apart into eight corners: the gaps between them become the edges and the four sides.
        shape.AddGrid(2 * perQuarter, 4 * perQuarter, wraps: true, (row, column) =>
        {
            var (level, quarter) = (row / perQuarter, column / perQuarter);
            var (rise, spread) = float.SinCosPi((level - 1 + (float)(row % perQuarter) / bevelSteps) / 2);
            var (sine, cosine) = float.SinCosPi((quarter + (float)(column % perQuarter) / bevelSteps) / 2);
            var normal = new Vector3(sine * spread, rise, cosine * spread);
            var corner = new Vector3(quarter < 2 ? 1 : -1, level == 0 ? -1 : 1, quarter is 0 or 3 ? 1 : -1);
            return (corner * core + normal * bevel, normal);
        });
        foreach (var up in (float[])[-1, 1])
        {
            shape.AddGrid(2, 2, wraps: false, (row, column) =>
                (new Vector3((2 * row - 1) * core.X, up * half.Y, (2 * column - 1) * core.Z), Vector3.UnitY * up));
        }

        return shape;
    }

    /// <summary>A plate cut to an outline in x and y, which may be concave, and <paramref name="depth"/> thick along z.</summary>
    public static Shape Extrusion(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var corners = Polygon.Anticlockwise(outline);
        var rim = new List<ProfilePoint>();
        var rimInset = new List<Vector2>();
        var face = new List<Vector2>();
        for (var corner = 0; corner < corners.Count; corner++)
        {
            var before = Outward(corners[(corner + corners.Count - 1) % corners.Count], corners[corner]);
            var after = Outward(corners[corner], corners[(corner + 1) % corners.Count]);
            face.Add(corners[corner] - (before + after) * bevel / Math.Max(1 + Vector2.Dot(before, after), SmallestMitreDivisor));
            AddCorner(rim, corners[corner], before, after);
            rimInset.AddRange(Enumerable.Repeat(face[^1], rim.Count - rimInset.Count));
        }

        var shape = new Shape();
        shape.AddGrid(4, rim.Count, wraps: true, (row, column) =>
        {
            var side = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? (new Vector3(rimInset[column], side * depth / 2), Vector3.UnitZ * side)
                : (new Vector3(rim[column].Position, side * (depth / 2 - bevel)), new Vector3(rim[column].Normal, 0));
        });
        var triangles = Polygon.Triangulate(corners);
        foreach (var side in (float[])[-1, 1])
        {
            var vertices = face.ConvertAll(point => shape.AddVertex(new Vector3(point, side * depth / 2), Vector3.UnitZ * side));
            triangles.ForEach(triangle => shape.AddTriangle(vertices[triangle.A], vertices[triangle.B], vertices[triangle.C]));
        }

        return shape;
    }
}
