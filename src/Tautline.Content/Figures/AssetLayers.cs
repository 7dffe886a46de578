namespace Tautline.Content.Figures;

/// <summary>Models and clip files may name a <c>base</c> file that they add to and override. A layer is one such file.</summary>
static class AssetLayers
{
    /// <summary>Reads a file together with its chain of bases, the most basic first.</summary>
    public static T Read<T>(string folder, string name, Func<AssetNode[], T> read) => Read(folder, name, [], read);

    /// <summary>The entries of the map under a key, through all layers in order.</summary>
    public static IEnumerable<(string Key, AssetNode Value)> Entries(this AssetNode[] layers, string key) =>
        layers.SelectMany(layer => layer.Optional(key)?.Entries ?? []);

    /// <summary>The value under a key in the last layer that has it.</summary>
    public static AssetNode? Last(this AssetNode[] layers, string key) =>
        layers.Select(layer => layer.Optional(key)).OfType<AssetNode>().ToList().LastOrDefault();

    public static Vector3 Vector(this AssetNode node, string key, Vector3 fallback) =>
        node.Optional(key)?.AsVector3() ?? fallback;

    /// <summary>One number stands for all three axes. None may be zero.</summary>
    public static Vector3 AsSize(this AssetNode node)
    {
        var size = node.IsScalar ? new Vector3(node.AsFloat()) : node.AsVector3();
        return size.X * size.Y * size.Z != 0 ? size : throw node.Error("a size cannot be zero");
    }

    static T Read<T>(string folder, string name, AssetNode[] derived, Func<AssetNode[], T> read) =>
        AssetFiles.ReadYaml(PathOf(folder, name), layer =>
        {
            AssetNode[] layers = [layer, .. derived];
            if (layer.Optional("base") is not { } baseName)
            {
                return read(layers);
            }

            var path = PathOf(folder, baseName.AsText());
            return AssetFiles.Exists(path) && layers.All(other => other.Path != path)
                ? Read(folder, baseName.AsText(), layers, read)
                : throw baseName.Error($"\"{baseName.AsText()}\" is missing or is built on this file");
        });

    static string PathOf(string folder, string name) => $"{folder}/{name}.yaml";
}
