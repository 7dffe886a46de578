using System.Collections.Concurrent;

namespace Tautline.Content;

/// <summary>Builds each named asset once for the whole process, on whichever thread asks first.</summary>
public sealed class AssetCache<T>(Func<string, T> build)
{
    readonly ConcurrentDictionary<string, Lazy<T>> _assets = new();

    public T Get(string name) => _assets.GetOrAdd(name, static (name, build) => new Lazy<T>(() => Build(name, build)), build).Value;

    static T Build(string name, Func<string, T> build)
    {
        LateFirstUses.Note(typeof(T).Name, name);
        return build(name);
    }
}
