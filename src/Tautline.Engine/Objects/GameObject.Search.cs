namespace Tautline.Engine;

// "Find" returns none when there is no match and "Get" throws. Searches below an object start with the object itself and go
// depth first. They skip children that are switched off, but work on an object that is not active yet.
public sealed partial class GameObject
{
    /// <summary>In the order added; those destroyed on their own stay listed and read as not alive.</summary>
    public IReadOnlyList<Component> Components => _components;

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        return FindAllInChildren<T>(includeInactive).FirstOrDefault();
    }

    public T GetInChildren<T>(bool includeInactive = false) where T : class
    {
        return FindInChildren<T>(includeInactive) ?? throw Missing(typeof(T).Name);
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.GameObject.FindInParents<T>();

    /// <summary>The first object of that name at any depth, active or not.</summary>
    public GameObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
        {
            if ((child.GameObject.Name == name ? child.GameObject : child.GameObject.FindChild(name)) is { IsAlive: true } match)
            {
                return match;
            }
        }

        return null;
    }

    public GameObject GetChild(string name) => FindChild(name) ?? throw Missing($"child named {name}");

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
            {
                found.Add(match);
            }
        }

        for (var index = 0; index < Transform.Children.Count; index++)
        {
            var child = Transform.Children[index].GameObject;
            if (includeInactive || child.ActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    InvalidOperationException Missing(string what) => new($"{this} has no {what}.");
}
