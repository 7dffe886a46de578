namespace Tautline.Engine;

/// <summary>
/// Triangles with clockwise front faces. A mesh is shared by every game of the process: nobody writes to its arrays.
/// Every per-vertex array is either empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, int[] triangles)
    {
        Positions = positions;
        Normals = normals;
        Triangles = triangles;
        Submeshes = [new Submesh(0, triangles.Length)];
        Bounds = Enclose(positions);
    }

    public string Name { get; init; } = "";

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; }

    /// <summary>The runs of triangles that each take a material of their own. By default one run holds them all.</summary>
    public Submesh[] Submeshes { get; init; }

    public Bounds Bounds { get; }

    public Vector2[] Uvs { get; init; } = [];

    public Color[] Colors { get; init; } = [];

    /// <summary>
    /// 0 keeps a vertex's own colour. Slot n takes entry n - 1 of <see cref="Material.Palette"/> instead, when it has one.
    /// </summary>
    public byte[] PaletteSlots { get; init; } = [];

    /// <summary>From 0, shaded by the light, to 1, shining by itself.</summary>
    public float[] Glows { get; init; } = [];

    /// <summary>The one bone that carries each vertex.</summary>
    public byte[] BoneIndices { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>A spare channel: the directions in which the outline of a plain mesh is pushed out.</summary>
    public Vector3[] Uv3 { get; init; } = [];

    /// <summary>A spare channel: the directions in which the outline of a skinned mesh is pushed out.</summary>
    public Vector4[] Tangents { get; init; } = [];

    /// <summary>The same thing in more triangles, drawn in its place when it is large on the screen.</summary>
    public Mesh? CloseUp { get; init; }

    static Bounds Enclose(Vector3[] points)
    {
        var min = points.Length > 0 ? points[0] : Vector3.Zero;
        var max = min;
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return new Bounds(min, max);
    }
}
