namespace Tautline.Engine;

/// <summary>Shows a mesh whose vertices follow bones. Its own object's pose plays no part.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>In the order of <see cref="Mesh.BindPoses"/>.</summary>
    public required Transform[] Bones { get; init; }

    public override void Draw(DrawList list)
    {
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Bones.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            // A destroyed bone shrinks its vertices to nothing.
            poses[i] = Bones[i].IsAlive ? PoseOf(Bones[i], list.View) : default;
        }

        list.AddSkinnedMesh(Mesh, Materials, poses);
    }
}
