namespace Tautline.Engine;

/// <summary>A named node of the scene: a transform and the components on it.</summary>
public sealed partial class GameObject : ILifetime
{
    readonly List<Component> _components = [];
    readonly Recipe? _recipe;
    bool _building = true;

    GameObject(string name, Recipe? recipe, Transform? parent)
    {
        Name = name;
        _recipe = recipe;
        IsAlive = parent?.IsAlive ?? true;
        Transform = new Transform(this, parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public string Layer
    {
        get;
        set
        {
            field = value;
            LayerMask = LayerMask.Of(value);
        }
    } = Layers.Default;

    /// <summary>The mask that holds this object's layer alone.</summary>
    public LayerMask LayerMask { get; private set; } = Layers.DefaultOnly;

    public Transform Transform { get; }

    public bool IsAlive { get; private set; }

    /// <summary>The object's own switch. It is active only when its ancestors' are on as well.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool IsActive { get; private set; }

    /// <summary>Grows at each deactivation, by which a routine sees that its host has been off.</summary>
    internal int Deactivations { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Builds an object whole and only then activates it, unless the recipe switched it off.</summary>
    public static GameObject Create(string name, Recipe? recipe = null, Transform? parent = null)
    {
        var created = new GameObject(name, recipe, parent);
        try
        {
            recipe?.Invoke(created);
        }
        catch
        {
            created.Destroy();
            throw;
        }

        created._building = false;
        created.RefreshActivity();
        return created;
    }

    public GameObject AddChild(string name, Recipe? recipe = null) => Create(name, recipe, Transform);

    /// <summary>Builds this object again from its recipe, so the copy has none of its running state.</summary>
    public GameObject Copy(Transform? parent) => Create(Name, _recipe, parent);

    public T Add<T>(T component) where T : Component
    {
        component.GameObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this a root object that outlives its scene.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesSceneLoads = true;
        Transform.SetParent(null);
    }

    /// <summary>It and all below it count as none and are disabled at once; destroy steps run at the frame's end.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            Runtime.Current.Scenes.RemoveLater(this);
            MarkDead();
            RefreshActivity();
        }
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.GameObject}/{Name}" : Name;

    internal void RefreshActivity()
    {
        // All flags first, so that every life-cycle step sees the whole subtree in its new state.
        List<GameObject>? changed = null;
        SpreadActivity(ref changed);
        if (changed is null)
        {
            return;
        }

        foreach (var gameObject in changed)
        {
            for (var index = 0; index < gameObject._components.Count; index++)
            {
                gameObject._components[index].Refresh();
            }
        }
    }

    internal void RunDestroySteps()
    {
        for (var index = 0; index < _components.Count; index++)
        {
            Log.Guard(static component => component.RunDestroyStep(), _components[index]);
        }

        for (var index = 0; index < Transform.Children.Count; index++)
        {
            Transform.Children[index].GameObject.RunDestroySteps();
        }
    }

    void SpreadActivity(ref List<GameObject>? changed)
    {
        var active = ActiveSelf && IsAlive && !_building && (Transform.Parent?.GameObject.IsActive ?? true);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        Deactivations += active ? 0 : 1;
        (changed ??= []).Add(this);
        for (var index = 0; index < Transform.Children.Count; index++)
        {
            Transform.Children[index].GameObject.SpreadActivity(ref changed);
        }
    }

    void MarkDead()
    {
        IsAlive = false;
        for (var index = 0; index < Transform.Children.Count; index++)
        {
            Transform.Children[index].GameObject.MarkDead();
        }
    }
}
