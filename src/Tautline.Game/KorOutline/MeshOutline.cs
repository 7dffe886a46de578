/*
 * Copies the plain-mesh fill after the base has found its renderers, then on start swaps each
 * MeshRenderer's mesh for the one SmoothMeshManager supplies.
 */
namespace Tautline.Game.KorOutline;

/// <summary>The outline of plain meshes.</summary>
public sealed class MeshOutline : Outline
{
    protected override void OnCreate()
    {
        base.OnCreate();
        CreateMaterials(OutlineMaterials.NormalMeshFill);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var renderer in renderers.OfType<MeshRenderer>())
        {
            renderer.Mesh = SmoothMeshManager.CreateOrGetAsNormalMesh(renderer.Mesh);
        }
    }
}
