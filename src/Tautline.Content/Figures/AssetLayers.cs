namespace Tautline.Content.Figures;

/// <summary>Models and clip files may name a <c>base</c> file that they add to and override. A layer is one such file.</summary>
static class AssetLayers
{
    /// <summary>Reads a file together with its chain of bases, the most basic first.</summary>
    public static T Read<T>(string folder, string name, Func<AssetNode[], T> read) => Read(folder, name, [], read);

    /// <summary>The entries of the map under a key, through all layers in order.</summary>
    public static IEnumerable<(string Key, AssetNode Value)> Entries(this AssetNode[] layers, string key) =>
        layers.SelectMany(layer => layer.EntriesOf(key));

    /// <summary>The value under a key in the last layer that has it.</summary>
    public static AssetNode? Last(this AssetNode[] layers, string key)
    {
        // Every layer is asked, because a key that nobody reads counts as a mistake.
        var values = Array.ConvertAll(layers, layer => layer.Optional(key));
        return Array.FindLast(values, value => value is not null);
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
