/*
 * Turns level nodes into placers of crates, stalls, planks and glass panes. Each reader checks its
 * node and prepares area and mesh once, then wraps them in a BreakableKit; the placer only calls
 * the kit's Build, so repeated placements share one mesh. Crates and stalls stand on a point and
 * show a ready model, while planks and panes fill an area with a mesh built to its size.
 */
using Tautline.Content.Figures;
using Tautline.Content.Levels;
using static Tautline.Content.Blocks.BlockLook;

namespace Tautline.Content.Blocks;

/// <summary>The things that break. None is on the layer "Wall", so a shot goes straight through them.</summary>
static class BreakableTemplates
{
    const float UsualCrateSize = 0.9f;
    const float BoardWidth = 0.3f;
    const float BoardGap = 0.035f;
    const float NailRadius = 0.022f;
    const float RailHeight = 0.42f;
    const float PostSpacing = 1.1f;
    const float GlintSpacing = 0.8f;

    /// <summary>
    /// The stall model is shown unscaled, so this has to match it for the collider to fit what is
    /// seen.
    /// </summary>
    static readonly Vector2 StallSize = new(1.6f, 1.5f);
    static readonly Color[] BoardColors = [Color.Hex(0xF2CD8F), Color.Hex(0xE6B673), Color.Hex(0xF7DBA7)];
    static readonly Color BeamColor = Color.Hex(0xB97A42);
    static readonly Color RopeColor = Color.Hex(0xEAD9B0);
    static readonly Color GlassColor = Color.Hex(0xB5F0FF, alpha: 0.55f);
    static readonly Color GlintColor = Color.White.WithAlpha(0.9f);
    static readonly Material Glass = new() { Name = "Glass", Blend = Blend.Alpha };
    static readonly string[] WoodPieces = ["board", "beam", "board"];

    public static Placer ReadCrate(AssetNode node)
    {
        var size = node.Positive("size", UsualCrateSize);
        var area = Standing(node, new Vector2(size));
        // The model is stretched in width and height but not in depth, so it has to be one unit
        // wide and high to fill its collider.
        return Place(new BreakableKit("Crate", area, MeshOf("crate"), WoodPieces, "crate-break", "wood-burst")
        {
            MeshScale = new Vector3(size, size, 1),
            Falls = true,
        });
    }

    public static Placer ReadStall(AssetNode node)
    {
        // Pieces take turns by index, so a name that is listed twice comes up twice as often.
        string[] pieces = ["board", "cloth", "fruit", "beam", "fruit"];
        return Place(new BreakableKit("Stall", Standing(node, StallSize), MeshOf("stall"), pieces, "crate-break", "wood-burst")
        {
            IsSolid = false,
        });
    }

    public static Placer ReadPlanks(AssetNode node)
    {
        var area = Lengthwise(node);
        // Roll is 0 for a square area too, since Lengthwise turns only what is higher than wide;
        // upright planks get no rail.
        var mesh = BuildPlanks(area.Size, hasRail: area.Roll == 0);
        // The spacing is a lower bound. For a bridge of 3 by 0.5 the kit's limit on pieces raises
        // it to the root of 1.5 / 12, about 0.35, which gives 8 pieces in one row.
        return Place(new BreakableKit("Planks", area, mesh, WoodPieces, "plank-break", "wood-burst") { PieceSpacing = 0.25f });
    }

    public static Placer ReadGlass(AssetNode node)
    {
        var area = Lengthwise(node);
        return Place(new BreakableKit("Glass", area, BuildPane(area.Size), ["shard", "sliver"], "glass-break", "glass-burst")
        {
            Material = Glass,
            PieceSpacing = 0.18f,
        });
    }

    static Placer Place(BreakableKit kit) => (parent, _) => kit.Build(parent);

    static Mesh MeshOf(string model) => FigureAssets.ModelOf($"blocks/{model}").Mesh;

    /// <summary>The area of something whose foot is <c>at</c> a point.</summary>
    static OrientedArea Standing(AssetNode node, Vector2 size)
    {
        // With its foot at (2, 3), a crate of 0.9 has its centre at (2, 3.45).
        return new OrientedArea(node["at"].AsVector2() + Vector2.UnitY * size.Y / 2, size, Roll: 0);
    }

    /// <summary>Turned so that its x axis runs along its longer side.</summary>
    static OrientedArea Lengthwise(AssetNode node)
    {
        var bounds = node.AsArea();
        return OrientedArea.Of(bounds, bounds.Width >= bounds.Height ? 0 : 90);
    }

    static Mesh BuildPlanks(Vector2 size, bool hasRail)
    {
        // The beam fills the lower half. The boards reach from a tenth of the height below the
        // middle to the top edge, so the two overlap without a gap.
        var mesh = new MeshBuilder().AddSlab(new Vector2(0, -size.Y / 4), size with { Y = size.Y / 2 }, BeamColor, Front + 0.03f);
        var boards = CellCenters(size.X, BoardWidth);
        foreach (var (index, x) in boards.Index())
        {
            // A lower z is nearer to the viewer, so odd boards stand out by 0.03 from their
            // neighbours.
            var (center, front) = (new Vector2(x, size.Y * 0.2f), Front - index % 2 * 0.03f);
            // A length of 2 rounds to 7 boards in cells of 0.286, each 0.251 wide once the gap is
            // taken off.
            var boardSize = new Vector2(size.X / boards.Length - BoardGap, size.Y * 0.6f);
            mesh.AddSlab(center, boardSize, BoardColors[index % BoardColors.Length], front);
            mesh.AddStud(center.WithZ(front), NailRadius, DarkSteel);
        }

        if (hasRail)
        {
            AddRail(mesh, size);
        }

        return mesh.Build("Planks");
    }

    static void AddRail(MeshBuilder mesh, Vector2 size)
    {
        // A length of 2.5 gives 2 spans of 1.1 and so 3 posts, at -1.1, 0 and 1.1. The outer ones
        // stand half a board width in from the ends.
        var spans = Math.Max(1, (int)MathF.Round(size.X / PostSpacing));
        var span = Vector3.UnitX * (size.X - BoardWidth) / spans;
        for (var post = 0; post <= spans; post++)
        {
            var foot = new Vector3((BoardWidth - size.X) / 2, size.Y / 2, Back - 0.05f) + span * post;
            var top = foot + Vector3.UnitY * RailHeight;
            mesh.Add(Shapes.Cylinder(foot, top + Vector3.UnitY * 0.05f, 0.04f, 0.04f, sides: 6), BeamColor);
            // There is one post more than there are spans, so the last has no rope to carry
            // onward.
            if (post < spans)
            {
                var sag = top + span / 2 - Vector3.UnitY * RailHeight / 3;
                mesh.Add(Shapes.Tube([top, sag, top + span], [0.02f], sides: 4), RopeColor);
            }
        }
    }

    static Mesh BuildPane(Vector2 size)
    {
        var mesh = new MeshBuilder().AddSlab(Vector2.Zero, size, GlassColor);
        var half = size.Y * 0.4f;
        foreach (var x in CellCenters(size.X, GlintSpacing))
        {
            foreach (var (offset, width) in new[] { (-0.1f, 0.13f), (0.09f, 0.045f) })
            {
                // The top edge is shifted by as much as the glint is high, which makes it lean at
                // 45 degrees.
                Vector2[] glint = [new(-half, -half), new(width - half, -half), new(width + half, half), new(half, half)];
                mesh.Add(Shapes.Extrusion(glint, 0.01f).Moved(new Vector3(x + offset, 0, Front)), GlintColor, glow: 1);
            }
        }

        return mesh.Build("Pane");
    }
}
