namespace Tautline.Game;

/// <summary>The base of a service that lives for the whole run. The first wins; a later one destroys its own object.</summary>
public abstract class SingletonMonoBehaviour<T> : Component where T : SingletonMonoBehaviour<T>
{
    /// <summary>The registered instance, else an active one from the scene, else a new one with default settings.</summary>
    public static T Instance => instance ?? Adopt(Runtime.Current.Scenes.Find<T>() ?? CreateInstance());

    public bool dontDestroyOnLoad { get; init; } = true;

    protected static T? instance => Runtime.Current.Singletons.Find<T>();

    protected static T CreateInstance() => GameObject.Create(typeof(T).Name).Add(Activator.CreateInstance<T>());

    protected static T Adopt(T component)
    {
        Runtime.Current.Singletons.Register(component);
        if (component.dontDestroyOnLoad)
        {
            component.GameObject.KeepAcrossScenes();
        }

        return component;
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            Adopt((T)this);
        }
        else if (instance != this)
        {
            GameObject.Destroy();
        }
    }
}
