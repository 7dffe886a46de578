namespace Tautline.Engine;

/// <summary>Knows which components are running, sorted into the kinds that somebody has asked for.</summary>
sealed class ComponentRegistry(Logger log)
{
    readonly Dictionary<Type, IActiveSet> _sets = new() { [typeof(Component)] = new ActiveSet<Component>() };
    readonly Queue<Component> _awaitingStart = new();

    public ActiveSet<T> Active<T>() where T : class
    {
        if (!_sets.TryGetValue(typeof(T), out var set))
        {
            set = new ActiveSet<T>();
            foreach (var component in Active<Component>())
            {
                set.Add(component);
            }

            _sets.Add(typeof(T), set);
        }

        return (ActiveSet<T>)set;
    }

    public void Add(Component component)
    {
        _awaitingStart.Enqueue(component);
        foreach (var set in _sets.Values)
        {
            set.Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var set in _sets.Values)
        {
            set.Remove(component);
        }
    }

    public void RunStartSteps()
    {
        while (_awaitingStart.TryDequeue(out var component))
        {
            log.Guard(static component => component.RunStartStep(), component);
        }
    }

    /// <summary>Runs a phase of the frame. Whatever an earlier phase activated is started first.</summary>
    public void Run<T>(Action<T> step) where T : class
    {
        RunStartSteps();
        foreach (var component in Active<T>())
        {
            log.Guard(step, component);
        }
    }
}
