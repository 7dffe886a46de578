namespace Tautline.Content.Worlds;

/// <summary>Reads one world. Its pictures lie in the folder of its name under <c>assets/art/worlds</c>.</summary>
sealed class WorldReader(string name)
{
    // The camera closes in on the room but never on the sky, which needs no pixels to spare.
    const float RoomSharpness = 2.2f;
    const float SkySharpness = 1.5f;

    public World Read() => AssetFiles.ReadYaml($"{WorldCatalog.Folder}/{name}.yaml", root => new World
    {
        Name = name,
        FirstLevel = root["levels"]["first"].AsInt(),
        LastLevel = root["levels"]["last"].AsInt(),
        TransitionBackground = root["transition"]["background"].AsColor(),
        TransitionItems = root["transition"]["items"].AsColor(),
        Sky = [.. root["sky"].Items.Select(stop => stop.AsColor())],
        Layers = [.. root["layers"].Items.Select(ReadLayer)],
        Flock = ReadFlock(root["flock"]),
        Blocks = ReadBlocks(root["blocks"]),
        Wall = Load(root["wall"]),
        Band = Load(root["band"]),
        Foundation = Load(root["foundation"]),
        Windows = [.. root["windows"].Items.Select(ReadWindow)],
        Props = root["props"].Items.ToDictionary(prop => prop["art"].AsText(), ReadProp),
    });

    Drawing Load(AssetNode node, float sharpness = RoomSharpness)
    {
        var art = $"{WorldCatalog.Folder}/{name}/{node.AsText()}";
        return AssetFiles.Exists($"{Art.Folder}/{art}{Art.Extension}")
            ? Drawing.Read(art, sharpness)
            : throw node.Error($"there is no picture \"{art}\"");
    }

    SkyLayer ReadLayer(AssetNode node) => new(
        Load(node["art"], SkySharpness),
        node["at"].AsVector2(),
        node["parallax"].AsFloat(),
        node.Float("drift", 0),
        node.Bool("tiles", true),
        node.Optional("ground")?.AsColor(),
        node.Float("flashes-every", 0));

    Flock ReadFlock(AssetNode node) =>
        new(Load(node["art"]), node["count"].AsInt(), node["velocity"].AsVector2(), node.Float("flutter", 0));

    BlockStyle ReadBlocks(AssetNode node) => new(
        Load(node["face"]),
        Load(node["trim"]),
        node["top"].AsColor(),
        node["side"].AsColor(),
        node["rim"].AsColor(),
        node["ink"].AsColor());

    WindowKind ReadWindow(AssetNode node) =>
        new(Load(node["art"]), node["opening"].AsVector2(), node.Float("top-radius", 0), node.Float("bottom-radius", 0));

    PropKind ReadProp(AssetNode node) => new(Load(node["art"]), node["mount"].AsEnum<Mount>(), node.Float("sway", 0));
}
