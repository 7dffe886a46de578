namespace Tautline.Engine;

/// <summary>The objects of the game, and the scenes that can replace them.</summary>
public sealed class SceneGraph
{
    readonly Dictionary<string, Scene> _scenes = [];
    readonly Queue<GameObject> _destroyed = new();
    SceneLoad? _pending;

    public string? ActiveSceneName { get; private set; }

    internal List<Transform> Roots { get; } = [];

    public void Add(Scene scene) => _scenes.Add(scene.Name, scene);

    /// <summary>Starts preparing a scene. It becomes active at the start of a frame, once it is ready and allowed to.</summary>
    public SceneLoad Load(string name)
    {
        var scene = _scenes[name];
        return _pending = new SceneLoad(scene, scene.Prepare?.Invoke() ?? Task.CompletedTask);
    }

    /// <summary>Searches every object. Too slow for each frame.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        return Roots
            .Where(root => includeInactive || root.GameObject.ActiveSelf)
            .Select(root => root.GameObject.FindInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);
    }

    internal void ActivatePendingScene()
    {
        if (_pending is not { AllowActivation: true, Preparation.IsCompleted: true } load)
        {
            return;
        }

        _pending = null;
        load.Preparation.Forget();
        DestroyRoots(root => !root.SurvivesSceneLoads);
        ActiveSceneName = load.Scene.Name;
        GameObject.Create(load.Scene.Name, load.Scene.Recipe);
        load.IsDone = true;
    }

    internal void RemoveLater(GameObject destroyed) => _destroyed.Enqueue(destroyed);

    internal void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var gameObject))
        {
            gameObject.RunDestroySteps();
            gameObject.Transform.Detach();
        }
    }

    internal void DestroyAll() => DestroyRoots(_ => true);

    void DestroyRoots(Func<GameObject, bool> isDoomed)
    {
        foreach (var root in Roots.Select(root => root.GameObject).Where(isDoomed).ToList())
        {
            root.Destroy();
        }

        RemoveDestroyed();
    }
}
