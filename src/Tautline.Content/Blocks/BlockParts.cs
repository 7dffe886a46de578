using Tautline.Content.Figures;
using Tautline.Game.KorOutline;
using static Tautline.Content.Blocks.BlockLook;

namespace Tautline.Content.Blocks;

/// <summary>The steps by which the templates of level objects place and show their parts.</summary>
static class BlockParts
{
    public static void Show(this GameObject self, Mesh mesh) => self.Add(new MeshRenderer { Mesh = mesh, Material = Paint });

    public static void ShowInked(this GameObject self, Mesh mesh)
    {
        self.Show(mesh);
        self.AddInkLine();
    }

    /// <summary>Puts a model from <c>assets/models/blocks</c> on a new child.</summary>
    public static GameObject AddPart(this GameObject parent, string model, Vector3 position = default)
    {
        return parent.AddChild(model, part =>
        {
            part.PlaceAt(position);
            part.ShowModel($"blocks/{model}");
            part.AddInkLine();
        });
    }

    public static void AddInkLine(this GameObject self)
    {
        self.Add(new MeshOutline { outlineWidth = InkWidth }).UseInkLine();
    }

    /// <summary>The roll is in degrees, anticlockwise on the screen.</summary>
    public static void PlaceAt(this GameObject self, Vector3 position, float roll = 0)
    {
        self.Transform.SetLocalPose(position, Rotations.FromEuler(0, 0, roll), Vector3.One);
    }
}
