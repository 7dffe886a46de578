/*
 * Builds a small mesh and an unlit material for tests that need something to draw.
 */
namespace Tautline.Tests;

static class TestShapes
{
    /// <summary>A unit cube with hard edges: four vertices for each face.</summary>
    public static Mesh Cube(params Submesh[] submeshes)
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<int> triangles = [];
        foreach (var normal in axes.Concat(axes.Select(Vector3.Negate)))
        {
            // Moving the normal's components round by one gives a perpendicular axis: for X, up is
            // Y and right is Z.
            var up = new Vector3(normal.Z, normal.X, normal.Y);
            var right = Vector3.Cross(normal, up);
            // Has to run before the positions are added, while positions.Count is still the index
            // of this face's first corner. Corners 0, 1, 2 turn from up to right, and up × right
            // is the normal, so the winding faces outward.
            triangles.AddRange(new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => positions.Count + corner));
            positions.AddRange(new[] { -right - up, up - right, right + up, right - up }.Select(corner => (normal + corner) / 2));
            normals.AddRange(Enumerable.Repeat(normal, 4));
        }

        // The vertices name bone 1, so the mesh needs at least two bind poses.
        return new Mesh([.. positions], [.. normals], [.. triangles])
        {
            Submeshes = submeshes.Length > 0 ? submeshes : [new Submesh(0, triangles.Count)],
            PaletteSlots = [.. positions.Select(_ => (byte)1)],
            BoneIndices = [.. positions.Select(_ => (byte)1)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
    }

    public static Material Flat(Color color) => new() { Shading = Shading.Unlit, Color = color };
}
