using System.Collections.Concurrent;

namespace Tautline.Content;

/// <summary>Builds each named asset once for the whole process, on whichever thread asks first.</summary>
/// <param name="kind">What the assets are, for the reports of those built late.</param>
public sealed class AssetCache<T>(string kind, Func<string, T> build)
{
    readonly ConcurrentDictionary<string, Lazy<T>> _assets = new();

    public T Get(string name) => _assets.GetOrAdd(name, static (name, cache) => new Lazy<T>(() => cache.Build(name)), this).Value;

    T Build(string name)
    {
        LateFirstUses.Note(kind, name);
        return build(name);
    }
}
