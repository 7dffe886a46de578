using System.Globalization;
using Tautline.Content.Worlds;

namespace Tautline.Content.Levels;

/// <summary>Reads the files in <c>assets/levels/</c>.</summary>
public static class LevelReader
{
    const string Folder = "levels";
    const string ResourcePrefix = "Levels/Level";

    static readonly AssetCache<LevelFile> Cache = new("level", ReadResource);

    /// <summary>The numbers of the levels that have a file.</summary>
    public static IEnumerable<int> Numbers => AssetFiles.NamesIn(Folder).Select(ParseNumber);

    /// <summary>By the path that the game asks for, such as <c>Levels/Level7</c>.</summary>
    public static LevelFile Load(string resourcePath) => Cache.Get(resourcePath);

    public static LevelFile Load(int number) => Load(ResourcePrefix + number);

    public static string PathOf(int number) => $"{Folder}/{number:00}.yaml";

    /// <summary>Reads a level from text, as if it were the file of that number.</summary>
    public static LevelFile Parse(int number, string yaml)
    {
        return AssetFiles.ParseYaml(PathOf(number), yaml, root => Read(number, root));
    }

    /// <summary>Reads anything that has a <c>kind</c> from the table, and an <c>id</c> if others refer to it.</summary>
    public static Placer AsPlacement(this AssetNode node, IReadOnlyDictionary<string, PlacementReader> kinds)
    {
        var place = node["kind"].AsOneOf(kinds)(node);
        return node.Optional("id") is { } id ? (parent, context) => context.Register(id, place(parent, context)) : place;
    }

    static int ParseNumber(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    static LevelFile ReadResource(string resourcePath)
    {
        var number = ParseNumber(resourcePath[ResourcePrefix.Length..]);
        return Parse(number, AssetFiles.ReadText(PathOf(number)));
    }

    static LevelFile Read(int number, AssetNode root)
    {
        var width = root["room"]["width"].AsFloat();
        var room = new Rect(-width / 2, 0, width, root["room"]["height"].AsFloat());
        var walls = root.List("walls").Select(wall => wall.AsArea()).ToList();
        var objects = root.List("objects").Select(node => node.AsPlacement(PlacementKinds.Objects));
        var enemies = root.List("enemies").Select(node => node.AsPlacement(PlacementKinds.Enemies));
        var scenery = Scenery.Read(number, room, walls, root);
        return new LevelFile(number, room, walls, root["hero"].AsVector2(), scenery, [.. objects, .. enemies]);
    }
}
