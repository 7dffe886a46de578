/*
 * Reads a path with its speed and mount, and returns a placer that builds a track with a block on
 * it. The waypoints and the rail belong to the track and stay put, while the body, the load and
 * the hub or hanger are children of the block and travel with it. Path and size are checked on
 * reading, before anything is placed.
 */
using Tautline.Content.Levels;
using Tautline.Game.Blocks;
using static Tautline.Content.Blocks.BlockLook;

namespace Tautline.Content.Blocks;

/// <summary>A block that travels along a path: a lift on a rail, a press on a piston or a crane's load on a cable.</summary>
static class MoverTemplate
{
    static readonly Mesh Rail = CarrierParts.BuildGirder(0.16f, DarkSteel, Ink);

    enum Mount
    {
        Rail,
        Piston,
        Cable,
    }

    public static Placer Read(AssetNode node)
    {
        var path = node["path"].Items.Select(point => point.AsVector2().WithZ(0)).ToList();
        // The block starts on the first point, so path[0] below relies on this check.
        if (path.Count == 0)
        {
            throw node.Error("a path needs a point");
        }

        var (speed, mount) = (node.Float("speed", 1), node.Optional("on")?.AsEnum<Mount>() ?? Mount.Rail);
        var parts = new CarrierParts(node);
        return (parent, context) => parent.AddChild("Mover", track =>
        {
            var waypoints = path.ConvertAll(point => track.AddMarker("Waypoint", point));
            var block = track.AddChild("Block", self => self.PlaceAt(path[0]));
            block.Add(new MovableBlock { positions = waypoints, speed = speed });
            parts.AddTo(block, context);
            if (mount == Mount.Rail)
            {
                AddRail(track, path);
                block.AddPart("hub");
            }
            else
            {
                var (line, top) = mount == Mount.Piston ? ("piston", "piston-sleeve") : ("cable", "trolley");
                block.Add(new Hanger { Line = block.AddPart(line).Transform, Top = block.AddPart(top).Transform });
            }
        });
    }

    /// <summary>
    /// Three points give three legs, the last one leading back to the start by the modulo. A single
    /// point gives no leg, only its stop.
    /// </summary>
    static void AddRail(GameObject track, List<Vector3> path)
    {
        // The way back from the second of two points is the same rail.
        var legs = path.Count > 2 ? path.Count : path.Count - 1;
        for (var leg = 0; leg < legs; leg++)
        {
            CarrierParts.AddGirder(track, Rail, path[leg], path[(leg + 1) % path.Count]);
        }

        path.ForEach(point => track.AddPart("rail-stop", point));
    }
}
