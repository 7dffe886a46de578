using YamlDotNet.RepresentationModel;

namespace Tautline.Content;

/// <summary>A value in a YAML asset that knows its place, so that every complaint about it names the file and the line.</summary>
public sealed partial class AssetNode
{
    readonly YamlNode _node;
    readonly List<AssetNode> _items = [];
    readonly OrderedDictionary<string, AssetNode> _entries = [];
    bool _wasRead;

    internal AssetNode(string path, YamlNode node)
    {
        Path = path;
        _node = node;
        if (node is YamlSequenceNode sequence)
        {
            _items.AddRange(sequence.Select(item => new AssetNode(path, item)));
        }
        else if (node is YamlMappingNode mapping)
        {
            foreach (var (key, value) in mapping)
            {
                _entries.Add(key.ToString(), new AssetNode(path, value));
            }
        }
    }

    public string Path { get; }

    public long Line => _node.Start.Line;

    public bool IsScalar => _node is YamlScalarNode;

    public bool IsList => _node is YamlSequenceNode;

    public bool IsMap => _node is YamlMappingNode;

    public IReadOnlyList<AssetNode> Items => IsList ? _items : throw Error("expected a list");

    /// <summary>Every key and value, in the file's order: for a map whose keys are the author's own names.</summary>
    public IReadOnlyList<(string Key, AssetNode Value)> Entries => [.. Map.Keys.Select(key => (key, this[key]))];

    OrderedDictionary<string, AssetNode> Map => IsMap ? _entries : throw Error("expected keys and values");

    public AssetNode this[string key] => Optional(key) ?? throw Error($"\"{key}\" is missing");

    public bool Has(string key) => Map.ContainsKey(key);

    public AssetNode? Optional(string key)
    {
        var value = Map.GetValueOrDefault(key);
        value?._wasRead = true;
        return value;
    }

    /// <summary>The items of the list under a key; none when the key is absent.</summary>
    public IReadOnlyList<AssetNode> List(string key) => Optional(key)?.Items ?? [];

    /// <summary>The entries of the map under a key; none when the key is absent.</summary>
    public IReadOnlyList<(string Key, AssetNode Value)> EntriesOf(string key) => Optional(key)?.Entries ?? [];

    public AssetException Error(string problem) => new(Path, Line, problem);

    internal void RejectUnreadKeys()
    {
        foreach (var (key, value) in _entries)
        {
            if (!value._wasRead)
            {
                throw value.Error($"unknown key \"{key}\"");
            }

            value.RejectUnreadKeys();
        }

        _items.ForEach(item => item.RejectUnreadKeys());
    }
}
