namespace Tautline.Engine;

/// <summary>Shows a rigid mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public override void Draw(DrawList list) => list.AddMesh(Mesh, Materials, PoseOf(Transform, list.View));
}
