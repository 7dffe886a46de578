using Tautline.Content.Figures;
using Tautline.Game.KorOutline;

namespace Tautline.Content.Blocks;

/// <summary>What all level objects have in common to the eye: their depth, their colours and their ink line.</summary>
static class BlockLook
{
    /// <summary>Objects lie between these depths, a little within those of the walls.</summary>
    public const float Front = -0.16f;

    public const float Back = 0.4f;
    public const float Depth = Back - Front;
    public const float Middle = (Front + Back) / 2;
    public const float InkWidth = 2.5f;

    const float StripeWidth = 0.14f;
    const float StripeRelief = 0.004f;

    public static readonly Color Ink = Color.Hex(0x1B1530);
    public static readonly Color DarkSteel = Color.Hex(0x3A3F58);
    public static readonly Color Steel = Color.Hex(0x8792B0);
    public static readonly Color BrightSteel = Color.Hex(0xE6ECF8);
    public static readonly Color HazardYellow = Color.Hex(0xFFC61A);
    public static readonly Color HotOrange = Color.Hex(0xFF6A1A);
    public static readonly Color Green = Color.Hex(0x3DDC5A);
    public static readonly Color DeepGreen = Color.Hex(0x178A45);
    public static readonly Color PaleGreen = Color.Hex(0xC9FFB8);

    public static Material Paint { get; } = new() { Name = "Block" };

    /// <summary>A material for shapes that are drawn flat, anew in each frame.</summary>
    public static Material Flat { get; } = new() { Name = "Flat block", Shading = Shading.Unlit, Blend = Blend.Alpha };

    public static void Show(this GameObject self, Mesh mesh) => self.Add(new MeshRenderer { Mesh = mesh, Material = Paint });

    public static void ShowInked(this GameObject self, Mesh mesh)
    {
        self.Show(mesh);
        self.AddInkLine();
    }

    /// <summary>Puts a model from <c>assets/models/blocks</c> on a new child.</summary>
    public static GameObject AddPart(this GameObject parent, string model, Vector3 position = default, float roll = 0)
    {
        return parent.AddChild(model, part =>
        {
            part.PlaceAt(position, roll);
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

    /// <summary>Adds a bevelled box that is centred on a point of the plane, and reaches back from the given front.</summary>
    public static MeshBuilder AddSlab(
        this MeshBuilder mesh, Vector2 center, Vector2 size, Color color, float front = Front, float back = Back)
    {
        var box = Shapes.Box(size.WithZ(back - front), bevel: Math.Min(0.03f, Math.Min(size.X, size.Y) / 4));
        return mesh.Add(box.Moved(center.WithZ((front + back) / 2)), color);
    }

    public static MeshBuilder AddStud(this MeshBuilder mesh, Vector3 place, float radius, Color color, float glow = 0)
    {
        return mesh.Add(Shapes.Cylinder(place, place - Vector3.UnitZ * radius / 2, radius, radius * 0.7f, sides: 6), color, glow);
    }

    /// <summary>Adds a bar in the stripes that say "this kills".</summary>
    public static MeshBuilder AddHazardBar(this MeshBuilder mesh, Vector2 center, Vector2 size, float front = Front)
    {
        mesh.Add(Shapes.Box(size.WithZ(Back - front)).Moved(center.WithZ((front + Back) / 2)), HazardYellow, glow: 0.5f);
        var (half, lean) = (size.Y / 2 + StripeRelief, size.Y * 0.35f);
        Vector2[] outline = [new(-lean, -half), new(StripeWidth - lean, -half), new(StripeWidth + lean, half), new(lean, half)];
        var stripe = Shapes.Extrusion(outline, Back - front + 2 * StripeRelief);
        foreach (var x in Spread(size.X - 2 * lean + StripeWidth / 2, 2 * StripeWidth))
        {
            mesh.Add(stripe.Moved(new Vector3(center.X + x - StripeWidth / 2, center.Y, (front + Back) / 2)), Ink);
        }

        return mesh;
    }

    /// <summary>The middles of as many equal cells of about that size as fill a length, which is centred on zero.</summary>
    public static float[] Spread(float length, float cell)
    {
        var count = Math.Max(1, (int)MathF.Round(length / cell));
        return [.. Enumerable.Range(0, count).Select(index => length * ((index + 0.5f) / count - 0.5f))];
    }
}
