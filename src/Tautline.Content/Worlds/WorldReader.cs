/*
 * Turns a world's YAML file into a World. Read takes the root node and hands its sections to the
 * private readers, which load their pictures through Load. The sharpness passed there depends on
 * where a picture is shown: the back wall and the sky have their own values, and the rest use the
 * room's.
 */
namespace Tautline.Content.Worlds;

/// <summary>Reads one world. Its pictures lie in the folder of its name under <c>assets/art/worlds</c>.</summary>
sealed class WorldReader(string name)
{
    // The camera closes in on the room but never on the sky, which needs no pixels to spare.
    const float RoomSharpness = 2.2f;
    const float BackWallSharpness = 1.7f;
    const float SkySharpness = 1.5f;

    /// <summary>
    /// Keyed by art name, so entries that name the same art share one Drawing.
    /// </summary>
    readonly Dictionary<string, Drawing> _drawings = [];

    public World Read() => AssetFiles.ReadYaml(WorldCatalogue.PathOf(name), root =>
    {
        var levels = root["levels"];
        var (first, last) = (levels["first"].AsInt(), levels["last"].AsInt());
        return new World
        {
            Name = name,
            FirstLevel = first,
            LastLevel = last,
            LevelsLine = levels.Line,
            TransitionBackground = root["transition"]["background"].AsColor(),
            TransitionItems = root["transition"]["items"].AsColor(),
            Looks = ReadLooks(root, last - first + 1),
            Layers = [.. root["layers"].Items.Select(ReadLayer)],
            Flock = ReadFlock(root["flock"]),
            Blocks = ReadBlocks(root["blocks"]),
            Parapet = Load(root["parapet"], BackWallSharpness),
            Foundation = Load(root["foundation"]),
            Props = root["props"].Items.ToDictionary(prop => prop["art"].AsText(), ReadProp),
        };
    });

    Drawing Load(AssetNode node, float sharpness = RoomSharpness)
    {
        var art = node.AsArtName($"{WorldCatalogue.Folder}/{name}");
        // The first request for an art decides its sharpness; a later one with another value gets
        // the Drawing that already exists.
        return _drawings[art] = _drawings.GetValueOrDefault(art) ?? Drawing.Read(art, sharpness);
    }

    Look[] ReadLooks(AssetNode root, int levels)
    {
        // Windows come before rooms, because a room names its windows, and rooms and moods before
        // the looks that name them.
        var windows = root["windows"].Entries.ToDictionary(entry => entry.Key, entry => ReadWindow(entry.Value));
        var rooms = root["rooms"].Entries.ToDictionary(entry => entry.Key, entry => ReadRoom(entry.Value, windows));
        var moods = root["moods"].Entries.ToDictionary(entry => entry.Key, entry => ReadMood(entry.Value));
        // World.LookOf indexes the looks by level minus first level, so a missing look would put
        // the last levels out of range. Both ends count: levels 4 to 9 need 9 - 4 + 1 = 6 looks.
        if (root["looks"].Items.Count != levels)
        {
            throw root["looks"].Error($"expected a look for each of its {levels} levels");
        }

        // Without open-from the height stays null, which makes the comparison in Scenery.ReadProp
        // false, so wall props are accepted at any height.
        return [.. root["looks"].Items.Select(node => new Look(
            node["room"].AsOneOf(rooms),
            node["mood"].AsOneOf(moods),
            node.Optional("open-from")?.AsFloat(),
            node.Optional("viewpoint")?.AsVector2() ?? default))];
    }

    /// <summary>
    /// The order of the windows matters to WindowLayout: all but the last take turns in rows, and
    /// the last fills gaps that remain.
    /// </summary>
    RoomStyle ReadRoom(AssetNode node, Dictionary<string, WindowKind> windows) => new(
        Load(node["wall"], BackWallSharpness),
        Load(node["band"], BackWallSharpness),
        [.. node.List("windows").Select(window => window.AsOneOf(windows))],
        node.Optional("centerpiece")?.AsOneOf(windows));

    static Mood ReadMood(AssetNode node) => new(
        [.. node["sky"].Items.Select(stop => stop.AsColor())],
        node["haze"].AsColor(),
        node["foot"].AsColor(),
        node["top"].AsColor(),
        node.Optional("sun")?.AsVector2() ?? default);

    /// <summary>
    /// A layer that gives only its art, place and parallax stands still, repeats sideways and shows
    /// without flashing.
    /// </summary>
    SkyLayer ReadLayer(AssetNode node) => new(
        Load(node["art"], SkySharpness),
        node["at"].AsVector2(),
        node["parallax"].AsFloat(),
        node.Float("drift", 0),
        node.Bool("tiles", true),
        node.Optional("ground")?.AsColor(),
        node.Float("flashes-every", 0),
        node.Bool("shines", false));

    Flock ReadFlock(AssetNode node) =>
        new(Load(node["art"]), node["count"].AsInt(), node["velocity"].AsVector2(), node.Float("flutter", 0));

    BlockStyle ReadBlocks(AssetNode node) => new(
        Load(node["face"]),
        Load(node["trim"]),
        node["top"].AsColor(),
        node["side"].AsColor(),
        node["rim"].AsColor(),
        node["ink"].AsColor(),
        node["core"].AsColor());

    WindowKind ReadWindow(AssetNode node) => new(
        Load(node["art"], BackWallSharpness),
        node["opening"].AsVector2(),
        node.Float("top-radius", 0),
        node.Float("bottom-radius", 0));

    /// <summary>
    /// Read keys the props by their art text, which is also how a level names a kind. Two entries
    /// with the same text make ToDictionary throw. A prop without sway hangs still.
    /// </summary>
    PropKind ReadProp(AssetNode node) => new(Load(node["art"]), node["mount"].AsEnum<Mount>(), node.Float("sway", 0));
}
