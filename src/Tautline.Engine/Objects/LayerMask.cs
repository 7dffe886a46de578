using System.Collections.Concurrent;

namespace Tautline.Engine;

/// <summary>A set of named layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    static readonly ConcurrentDictionary<string, uint> BitsByName = new();
    static int _lastIndex = -1;

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= BitsByName.GetOrAdd(layer, static _ => 1u << Interlocked.Increment(ref _lastIndex));
        }

        return new LayerMask(bits);
    }

    public bool Overlaps(LayerMask other) => (Bits & other.Bits) != 0;
}
