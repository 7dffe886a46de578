using System.Collections.Concurrent;

namespace Tautline.Engine;

/// <summary>A set of named layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    const int MostLayers = 32;

    // A name gets its bit when it is first used and keeps it, so all games of the process can share the table.
    static readonly ConcurrentDictionary<string, uint> BitsByName = new();
    static readonly Lock Naming = new();

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= BitsByName.TryGetValue(layer, out var bit) ? bit : AssignBit(layer);
        }

        return new LayerMask(bits);
    }

    public bool Overlaps(LayerMask other) => (Bits & other.Bits) != 0;

    static uint AssignBit(string layer)
    {
        lock (Naming)
        {
            return BitsByName.Count < MostLayers
                ? BitsByName.GetOrAdd(layer, 1u << BitsByName.Count)
                : throw new InvalidOperationException($"There is no room for the layer \"{layer}\".");
        }
    }
}
