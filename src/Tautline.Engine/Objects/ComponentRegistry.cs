namespace Tautline.Engine;

/// <summary>Knows which components are running, sorted into the kinds that somebody has asked for.</summary>
/// <param name="abort">Ends the game, with the reason.</param>
sealed class ComponentRegistry(Logger log, Action<string> abort)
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

    /// <summary>Set once the game cannot go on: nothing more runs, so nothing more is written.</summary>
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;

    public void RunStartSteps()
    {
        while (!IsStopped && _awaitingStart.TryDequeue(out var component))
        {
            try
            {
                component.RunStartStep();
            }
            catch (Exception exception)
            {
                log.Exception(exception);
                if (component is IEssentialAtStart)
                {
                    abort($"{component.GameObject.Name} failed as the game started");
                }
            }
        }
    }

    /// <summary>Runs a phase of the frame. Whatever an earlier phase activated is started first.</summary>
    public void Run<T>(Action<T> step) where T : class
    {
        RunStartSteps();
        if (IsStopped)
        {
            return;
        }

        foreach (var component in Active<T>())
        {
            log.Guard(step, component);
        }
    }
}
