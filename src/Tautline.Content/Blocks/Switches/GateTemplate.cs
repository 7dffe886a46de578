/*
 * Builds a sliding gate from an area of a level. Read turns the area so that the gate's own y axis
 * is the way it slides, and builds both meshes to that size. The Placer then sets up a fixed frame
 * with the posts and a collapse marker, and a solid shutter as its child, whose Gate gets the
 * marker.
 */
using Tautline.Content.Levels;
using Tautline.Game.Blocks;
using static Tautline.Content.Blocks.BlockLook;

namespace Tautline.Content.Blocks;

/// <summary>A green shutter between two posts. It rolls up into the post at the end that it slides toward.</summary>
static class GateTemplate
{
    const float SlatHeight = 0.34f;
    const float PostHeight = 0.2f;
    const float PostOverhang = 0.08f;

    public static Placer Read(AssetNode node)
    {
        var bounds = node.AsArea();
        // Without "slides", the longer side decides: an area 3 wide and 1 high slides left and
        // gets the size (1, 3). A square one slides up.
        var area = OrientedArea.Read(node, "slides", bounds.Height >= bounds.Width ? "up" : "left");
        var (shutter, posts) = (BuildShutter(area.Size), BuildPosts(area.Size));
        return (parent, _) => parent.AddChild("Gate", frame =>
        {
            area.Place(frame);
            frame.ShowInked(posts);
            // The middle of the upper post: for a length of 3, (3 - 0.2) / 2 = 1.4. A switch's
            // wire ends here too.
            var collapse = frame.AddMarker("Collapse", Vector3.UnitY * (area.Size.Y - PostHeight) / 2);
            frame.AddChild("Shutter", self =>
            {
                LevelTemplate.MakeSolid(self, Rect.Around(Vector2.Zero, area.Size));
                self.ShowInked(shutter);
                self.Add(new Gate { collapse = collapse, sfx = Sounds.Variants("blocks/gate") });
            });
        });
    }

    static Mesh BuildShutter(Vector2 size)
    {
        var mesh = new MeshBuilder().AddSlab(Vector2.Zero, size - new Vector2(0.05f, 0), DeepGreen, Front + 0.04f, Back - 0.02f);
        var slats = CellCenters(size.Y, SlatHeight);
        // Narrows the arrow on a thin gate, so that it stays within the slat: a width of 0.3 gives
        // 0.09.
        var reach = Math.Min(size.X * 0.3f, 0.11f);
        Vector2[] arrow = [new(-reach, -0.08f), new(0, -0.01f), new(reach, -0.08f), new(reach, 0), new(0, 0.08f), new(-reach, 0)];
        foreach (var y in slats)
        {
            // The 0.04 taken off each slat leaves gaps that show the darker slab behind.
            mesh.AddSlab(new Vector2(0, y), new Vector2(size.X, size.Y / slats.Length - 0.04f), Green);
            mesh.Add(Shapes.Extrusion(arrow, 0.02f).Moved(new Vector3(0, y, Front)), PaleGreen, glow: 1);
        }

        return mesh.Build("Gate shutter");
    }

    static Mesh BuildPosts(Vector2 size)
    {
        var mesh = new MeshBuilder();
        foreach (var (end, height) in new[] { (1, PostHeight), (-1, PostHeight / 2) })
        {
            // Keeps each post's outer edge on the area's edge, whatever its height.
            var center = new Vector2(0, end * (size.Y - height) / 2);
            mesh.AddSlab(center, new Vector2(size.X + 2 * PostOverhang, height), DarkSteel, Front - 0.03f, Back + 0.02f);
            mesh.Add(Shapes.Box(new Vector3(size.X, height * 0.4f, 0.02f)).Moved(center.WithZ(Front - 0.03f)), Green, glow: 1);
        }

        return mesh.Build("Gate posts");
    }
}
