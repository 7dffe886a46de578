using static Tautline.Content.Blocks.BlockLook;

namespace Tautline.Content.Blocks;

/// <summary>The pieces that the meshes of level objects are put together from.</summary>
static class BlockShapes
{
    const float LargestBevel = 0.03f;
    const float StudTaper = 0.7f;
    const float StripeWidth = 0.14f;
    const float StripeRelief = 0.004f;

    /// <summary>How far a stripe leans to each side, as a share of its bar's height.</summary>
    const float StripeLean = 0.35f;

    /// <summary>Adds a bevelled box that is centred on a point of the plane, and reaches back from the given front.</summary>
    public static MeshBuilder AddSlab(
        this MeshBuilder mesh, Vector2 center, Vector2 size, Color color, float front = Front, float back = Back)
    {
        var box = Shapes.Box(size.WithZ(back - front), bevel: Math.Min(LargestBevel, Math.Min(size.X, size.Y) / 4));
        return mesh.Add(box.Moved(center.WithZ((front + back) / 2)), color);
    }

    public static MeshBuilder AddStud(this MeshBuilder mesh, Vector3 place, float radius, Color color)
    {
        var top = place - Vector3.UnitZ * radius / 2;
        return mesh.Add(Shapes.Cylinder(place, top, radius, radius * StudTaper, sides: 6), color);
    }

    /// <summary>Adds a bar in the stripes that say "this kills".</summary>
    public static MeshBuilder AddHazardBar(this MeshBuilder mesh, Vector2 center, Vector2 size)
    {
        mesh.Add(Shapes.Box(size.WithZ(Back - Front)).Moved(center.WithZ(Middle)), HazardYellow, glow: 0.5f);
        var (half, lean) = (size.Y / 2 + StripeRelief, size.Y * StripeLean);
        Vector2[] outline = [new(-lean, -half), new(StripeWidth - lean, -half), new(StripeWidth + lean, half), new(lean, half)];
        var stripe = Shapes.Extrusion(outline, Back - Front + 2 * StripeRelief);
        foreach (var x in CellCenters(size.X - 2 * lean + StripeWidth / 2, 2 * StripeWidth))
        {
            mesh.Add(stripe.Moved(new Vector3(center.X + x - StripeWidth / 2, center.Y, Middle)), Ink);
        }

        return mesh;
    }
}
