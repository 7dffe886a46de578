using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Content.Worlds;

/// <summary>The worlds in <c>assets/worlds</c>.</summary>
public static class WorldCatalogue
{
    public const string Folder = "worlds";

    static readonly Lazy<World[]> Worlds = new(() =>
        [.. AssetFiles.NamesIn(Folder).Select(name => new WorldReader(name).Read()).OrderBy(world => world.FirstLevel)]);

    /// <summary>In the order in which they are played.</summary>
    public static IReadOnlyList<World> All => Worlds.Value;

    public static string PathOf(string name) => $"{Folder}/{name}.yaml";

    /// <summary>The world of a level template. A level that none claims is an error at the world nearest to it.</summary>
    public static World OfLevel(int number) =>
        All.FirstOrDefault(world => world.FirstLevel <= number && number <= world.LastLevel) ?? throw Unclaimed(number);

    /// <summary>Builds a hidden background for each world, and the manager that chooses among them.</summary>
    public static void BuildBackgrounds(GameObject self, SharedAssets shared) => self.Add(new BgManager
    {
        var_ResourceLevelId = shared.var_ResourceLevelId,
        bgData = [.. All.Select(world => AddBackground(self, world))],
    });

    /// <summary>Bakes every world's pictures ahead of their first showing. Meant for a worker thread.</summary>
    public static void Warm(int screenWidth)
    {
        foreach (var drawing in All.SelectMany(world => DrawingsOf(world)))
        {
            drawing.Texture.Warm(screenWidth);
        }
    }

    static AssetException Unclaimed(int number)
    {
        var nearest = All.MinBy(world => Math.Min(Math.Abs(number - world.FirstLevel), Math.Abs(number - world.LastLevel)))!;
        var problem = $"level {number} is in no world, and this one has {nearest.FirstLevel} to {nearest.LastLevel}";
        return new AssetException(PathOf(nearest.Name), nearest.LevelsLine, problem);
    }

    static BgData AddBackground(GameObject parent, World world)
    {
        var background = parent.AddChild(world.Name, self =>
        {
            self.SetActive(false);
            self.Add(new Backdrop(world));
        });
        return new BgData(background, world.FirstLevel, world.LastLevel, world.TransitionBackground, world.TransitionItems);
    }

    static IEnumerable<Drawing> DrawingsOf(World world) =>
    [
        world.Parapet, world.Foundation, world.Blocks.Face, world.Blocks.Trim, world.Flock.Drawing,
        .. world.Layers.Select(layer => layer.Drawing),
        .. world.Looks.SelectMany(look => DrawingsOf(look.Room)),
        .. world.Props.Values.Select(prop => prop.Drawing),
    ];

    static IEnumerable<Drawing> DrawingsOf(RoomStyle room) =>
        [room.Wall, room.Band, .. room.Windows.Append(room.Centerpiece).OfType<WindowKind>().Select(window => window.Frame)];
}
