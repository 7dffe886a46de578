using System.Runtime.CompilerServices;

namespace Tautline.Game.KorOutline;

/// <summary>
/// Copies of meshes that also carry one normal for each position. An outline pushed out along a mesh's own normals would
/// tear open at every hard edge.
/// </summary>
public static class SmoothMeshManager
{
    const float ShortestNormal = 1e-5f;

    // Keyed weakly: a copy lives as long as its source, so a mesh that was built for one level goes with that level.
    static readonly ConditionalWeakTable<Mesh, Mesh> pool = [];

    public static Mesh CreateOrGetAsNormalMesh(Mesh source) => pool.GetValue(source, mesh => CreateCopy(mesh, skinned: false));

    public static Mesh CreateOrGetAsSkinnedMesh(Mesh source) => pool.GetValue(source, mesh => CreateCopy(mesh, skinned: true));

    static Mesh CreateCopy(Mesh source, bool skinned)
    {
        var smoothed = SmoothNormals(source);
        var everything = new Submesh(0, source.Triangles.Length);
        return new Mesh(source.Positions, source.Normals, source.Triangles)
        {
            Name = source.Name,
            Uvs = source.Uvs,
            Colors = source.Colors,
            PaletteSlots = source.PaletteSlots,
            Glows = source.Glows,
            BoneIndices = source.BoneIndices,
            BindPoses = source.BindPoses,
            CloseUp = source.CloseUp is { } closeUp ? CreateCopy(closeUp, skinned) : null,
            Uv3 = skinned ? [] : smoothed,
            Tangents = skinned ? Array.ConvertAll(smoothed, normal => new Vector4(normal, 1)) : [],

            // Materials that come after a renderer's own draw the last submesh.
            Submeshes = source.Submeshes.Length > 1 ? [.. source.Submeshes, everything] : [everything],
        };
    }

    static Vector3[] SmoothNormals(Mesh source)
    {
        var groups = new Dictionary<Vector3, NormalData>();
        for (var i = 0; i < source.Positions.Length; i++)
        {
            if (!groups.TryGetValue(source.Positions[i], out var group))
            {
                groups[source.Positions[i]] = group = new NormalData();
            }

            group.vertexIndices.Add(i);
            group.normal += source.Normals[i];
        }

        var smoothed = new Vector3[source.Normals.Length];
        foreach (var group in groups.Values)
        {
            var length = group.normal.Length();
            foreach (var index in group.vertexIndices)
            {
                smoothed[index] = length > ShortestNormal ? group.normal / length : Vector3.Zero;
            }
        }

        return smoothed;
    }

    sealed class NormalData
    {
        public readonly List<int> vertexIndices = [];
        public Vector3 normal;
    }
}
