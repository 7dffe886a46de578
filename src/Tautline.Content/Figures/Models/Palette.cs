namespace Tautline.Content.Figures;

/// <summary>A model's named colours. The first sixteen are slots that a material can colour anew.</summary>
public sealed class Palette
{
    readonly OrderedDictionary<string, Color> _colors = [];

    internal Palette(IEnumerable<(string Key, AssetNode Value)> entries)
    {
        foreach (var (name, node) in entries)
        {
            _colors[name] = node.AsColor();
        }
    }

    /// <summary>The number that meshes and patterns know a colour by; 0 when it has no slot.</summary>
    public int SlotOf(string name) => _colors.IndexOf(name) is var index and < Material.PaletteSize ? index + 1 : 0;

    /// <summary>A new material in which the named slots have other colours.</summary>
    public Material Recolored(IEnumerable<KeyValuePair<string, Color>> changes)
    {
        Color[] colors = [.. _colors.Values.Take(Material.PaletteSize)];
        foreach (var (name, color) in changes)
        {
            var slot = SlotOf(name);
            colors[slot > 0 ? slot - 1 : throw new ArgumentException($"The palette has no slot \"{name}\".")] = color;
        }

        return new Material { Palette = colors };
    }

    /// <summary>Reads a colour given by its name or written out.</summary>
    internal (Color Color, int Slot) Read(AssetNode node) =>
        node.AsText().StartsWith('#') ? (node.AsColor(), 0) : (node.AsOneOf(_colors), SlotOf(node.AsText()));
}
