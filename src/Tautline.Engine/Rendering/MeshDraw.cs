namespace Tautline.Engine;

/// <summary>One submesh in one material. When it has bones, they are a run of <see cref="DrawList.Bones"/>.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh,
    Submesh Submesh,
    Material Material,
    Matrix4x4 World,
    int FirstBone,
    int BoneCount)
{
    /// <summary>The outline mask that its renderer carries, for a surface that can lay that mask while it is drawn.</summary>
    public Material? Mask { get; init; }
}
