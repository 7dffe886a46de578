namespace Tautline.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.GameObject"/>. Its settings are init-only properties, all in place before
/// <see cref="OnCreate"/>. It joins the frame by implementing <see cref="IUpdatable"/> and its kin.
/// </summary>
public abstract class Component : ILifetime
{
    enum Stage
    {
        Unborn,
        Creating,
        Created,
        Started,
    }

    Stage _stage;
    bool _enabled = true;
    bool _destroyed;

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public bool IsAlive => !_destroyed && GameObject.IsAlive;

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Removes this component alone. It counts as none at once.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            _destroyed = true;
            Refresh();
            RunDestroyStep();
        }
    }

    /// <summary>Runs the steps at once up to their first wait. They end when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Awaits game time. When the token is cancelled or this component is destroyed, the task goes no further.</summary>
    public WaitAwaitable Delay(float seconds, CancellationToken token = default) => new(Wait.Seconds(seconds), this, token);

    /// <summary>Awaits a condition, tested once a frame from the next on. It ends early as <see cref="Delay"/> does.</summary>
    public WaitAwaitable WaitUntil(Func<bool> condition, CancellationToken token = default)
    {
        return new(Wait.Until(condition), this, token);
    }

    /// <summary>Runs once, inside the call that first makes the object active; a parent's before its children's.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update, when everything activated with this object has been created.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Takes whichever life-cycle steps are due. Any of them may change the hierarchy and come back here.</summary>
    internal void Refresh()
    {
        // An object initialiser may set Enabled before the component has an object.
        var onActiveObject = GameObject is { IsActive: true } && !_destroyed;
        if (_stage == Stage.Unborn && onActiveObject)
        {
            _stage = Stage.Creating;
            OnCreate();
            _stage = Stage.Created;
            Refresh();
            return;
        }

        var shouldRun = _stage >= Stage.Created && onActiveObject && _enabled;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Components.Add(this);
            OnEnable();
        }
        else
        {
            Runtime.Current.Components.Remove(this);
            OnDisable();
        }
    }

    internal void RunStartStep()
    {
        if (_stage == Stage.Created && IsActiveAndEnabled)
        {
            _stage = Stage.Started;
            OnStart();
        }
    }

    internal void RunDestroyStep()
    {
        if (_stage != Stage.Unborn)
        {
            _stage = Stage.Unborn;
            OnDestroy();
        }
    }
}
