namespace Tautline.Engine;

/// <summary>What stands behind a static <c>Instance</c>. It is kept for each game, so that games never share one.</summary>
public sealed class SingletonRegistry
{
    readonly Dictionary<Type, Component> _instances = [];

    /// <summary>The first to register wins, for as long as it lives.</summary>
    public void Register<T>(T component) where T : Component => _instances[typeof(T)] = Find<T>() ?? component;

    public T? Find<T>() where T : Component
    {
        return _instances.GetValueOrDefault(typeof(T)) is T { IsAlive: true } found ? found : null;
    }

    public T Get<T>() where T : Component
    {
        return Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
    }
}
