using Tautline.Game;

namespace Tautline.Content.Levels;

/// <summary>What the things of one copy of a live part can refer to: the shared assets and each other.</summary>
public sealed class PlacementContext(SharedAssets shared)
{
    readonly Dictionary<string, GameObject> _named = [];

    public SharedAssets Shared => shared;

    /// <summary>A component of the thing whose <c>id</c> the node holds. That thing must stand earlier in the file.</summary>
    public T Find<T>(AssetNode reference) where T : Component
    {
        var named = _named.GetValueOrDefault(reference.AsText())
            ?? throw reference.Error($"nothing above this line has the id \"{reference.AsText()}\"");
        return named.FindInChildren<T>(includeInactive: true)
            ?? throw reference.Error($"\"{reference.AsText()}\" is not a {typeof(T).Name}");
    }

    internal GameObject Register(AssetNode id, GameObject placed)
    {
        return _named.TryAdd(id.AsText(), placed) ? placed : throw id.Error($"the id \"{id.AsText()}\" is taken");
    }
}
