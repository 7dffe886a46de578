/*
 * Sets up outlines with the skinned fill material, and at start swaps each skinned renderer's mesh
 * for the pooled copy whose tangents hold smoothed normals.
 */
namespace Tautline.Game.KorOutline;

/// <summary>The outline of skinned meshes.</summary>
public sealed class SkinnedMeshOutline : Outline
{
    protected override void OnCreate()
    {
        base.OnCreate();
        CreateMaterials(OutlineMaterials.SkinnedMeshFill);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var renderer in renderers.OfType<SkinnedMeshRenderer>())
        {
            renderer.Mesh = SmoothMeshManager.CreateOrGetAsSkinnedMesh(renderer.Mesh);
        }
    }
}
