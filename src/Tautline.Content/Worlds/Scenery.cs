using Tautline.Content.Levels;

namespace Tautline.Content.Worlds;

/// <summary>The look of a level's fixed part: its walls, the back wall, the props and what the building stands on.</summary>
public static class Scenery
{
    /// <summary>How far the ground reaches to either side of the building, which is more than any camera sees.</summary>
    const float FoundationSpread = 3;

    /// <summary>The space around a figure's feet in which a prop would muddle its silhouette.</summary>
    static readonly Rect FigureSpace = new(-0.7f, 0, 1.4f, 1.1f);

    /// <summary>How far into the outer walls a mass counts as going on, when it is given an inlay.</summary>
    const float InlayReach = 0.25f;

    public static Recipe Read(int number, Rect room, IReadOnlyList<Rect> walls, AssetNode level)
    {
        var world = WorldCatalogue.OfLevel(number);
        var look = world.LookOf(number);
        var placed = level.List("props").Select(node => ReadProp(node, world, look)).ToList();
        List<Rect> blocks = [.. LevelFile.ShellOf(room), .. walls];
        var union = new WallUnion(blocks);
        var air = new FreeSpace(room, walls);
        var hidden = walls.Select(SceneryDepth.SilhouetteOf).Concat(placed.Select(prop => prop.Area));
        var stage = StageOf(level).ToList();
        var backWall = new BackWall(look, room, hidden.Concat(AreasOf(level)), stage);

        // Seeded by the level alone, so that it looks the same in every run and takes nothing from the game's chance.
        var dresser = new Dresser(world, [.. blocks, .. stage], backWall, placed, new Random(number));
        dresser.DressEdges(union.Edges, room);
        dresser.DressWall();
        dresser.DressFace(Mount.Block, new FreeSpace(room.Grown(InlayReach), air.Areas));

        var blockMeshes = new BlockMeshes(world.Blocks).Build(blocks, union, room, air);
        FlatMesh[] meshes = [.. blockMeshes, .. backWall.Build(world.Parapet), Foundation(world, look.Mood, room)];
        var openings = SkyOpenings.Of(room, backWall);
        return Assemble([.. meshes.Select(mesh => mesh.ToRecipe())], [.. dresser.Props], look, room, openings);
    }

    static Recipe Assemble(Recipe[] meshes, PlacedProp[] props, Look look, Rect room, Rect[] openings) => self =>
    {
        Array.ForEach(meshes, addMesh => addMesh(self));
        self.Add(new PropRenderer(props, look.Mood, room));
        self.Add(new SkyOpenings { Areas = openings, Look = look });
    };

    /// <summary>Where the things that act stand at the start, which the player must read at a glance.</summary>
    static IEnumerable<Rect> StageOf(AssetNode level)
    {
        var things = level.List("enemies").Concat(level.List("objects"));
        var points = things.Where(thing => thing.Has("at")).Select(thing => thing["at"]).Append(level["hero"]);
        return points
            .Select(point => Rect.Around(point.AsVector2() + FigureSpace.Center, FigureSpace.Size))
            .Concat(AreasOf(level).Select(area => area with { Height = area.Height + FigureSpace.Height / 2 }));
    }

    static IEnumerable<Rect> AreasOf(AssetNode level) =>
        level.List("objects").Where(thing => thing.Has("from") && thing.Has("to")).Select(thing => thing.AsArea());

    static PlacedProp ReadProp(AssetNode node, World world, Look look)
    {
        var kind = node["kind"].AsOneOf(world.Props);
        var at = Dresser.SeenAt(kind.Mount, node["at"].AsVector2());
        if (kind.Mount == Mount.Wall && at.Y > look.OpenFrom)
        {
            throw node.Error($"there is no back wall to hang this on above {look.OpenFrom}");
        }

        return new PlacedProp(kind, at, node.Float("scale", 1), node.Bool("flip", false));
    }

    static FlatMesh Foundation(World world, Mood mood, Rect room)
    {
        var mesh = new FlatMesh(world.Foundation.ToMaterial(Blend.Alpha, SceneryOrder.Foundation)) { Tint = _ => mood.Haze };
        var start = room.Min - new Vector2(FoundationSpread, LevelFile.ShellThickness);
        mesh.AddStrip(world.Foundation, start, room.Width + 2 * FoundationSpread, SceneryDepth.WallDecoration);
        return mesh;
    }
}
