namespace Tautline.Engine;

/// <summary>One game's physics: it steps the bodies, reports contacts and answers queries.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    readonly List<Collider> _colliders = [];

    /// <summary>All that are not loose.</summary>
    readonly List<Rigidbody> _sweptBodies = [];

    /// <summary>Parents before their children, the order in which their transforms must be written.</summary>
    readonly List<Rigidbody> _looseBodies = [];

    readonly ContactTracker _contacts;

    /// <summary>Made when the first body comes loose.</summary>
    LooseBodySolver? _solver;

    /// <summary>Counted in steps and not in seconds, so that a change of the step's length brings no burst of steps.</summary>
    double _stepsDue;

    internal PhysicsWorld(Logger log) => _contacts = new ContactTracker(log);

    /// <summary>
    /// The layers of the scenery that bodies on the layer "Dead" tumble against: a setting of the game, which has all of them
    /// until it names fewer. Bodies on other layers meet all scenery.
    /// </summary>
    public LayerMask DeadCollidesWith { get; set; } = new(uint.MaxValue);

    public void Dispose() => _solver?.Dispose();

    internal void Advance(Clock clock)
    {
        // A handler may change the step's length, which then holds from the next frame.
        var seconds = clock.FixedDeltaTime;
        FollowTransforms(_looseBodies);
        for (_stepsDue += clock.DeltaTime / seconds; _stepsDue >= 1; _stepsDue--)
        {
            StepLooseBodies(seconds);
            StepSweptBodies(seconds);
            _contacts.Step();
            FollowTransforms(_looseBodies);
        }

        FollowTransforms(_sweptBodies);
        Show(_sweptBodies);
        Show(_looseBodies);
    }

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        _contacts.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        var index = _colliders.IndexOf(collider);
        _colliders.RemoveAt(index);
        _contacts.RemoveAt(index);
        _solver?.Forget(collider);
    }

    internal void Add(Rigidbody body)
    {
        if (body.Kind != BodyKind.Loose)
        {
            _sweptBodies.Add(body);
            return;
        }

        _solver?.Forget(body);
        var firstBelow = _looseBodies.FindIndex(other => IsBelow(other.Transform, body.Transform));
        _looseBodies.Insert(firstBelow < 0 ? _looseBodies.Count : firstBelow, body);
    }

    internal void Remove(Rigidbody body)
    {
        (body.Kind == BodyKind.Loose ? _looseBodies : _sweptBodies).Remove(body);
        _solver?.Forget(body);
    }

    static bool IsBelow(Transform transform, Transform ancestor)
    {
        return transform.Parent is { } parent && (parent == ancestor || IsBelow(parent, ancestor));
    }

    static void FollowTransforms(List<Rigidbody> bodies)
    {
        foreach (var body in bodies)
        {
            body.FollowTransform();
        }
    }

    void StepLooseBodies(float seconds)
    {
        if (_looseBodies.Count == 0)
        {
            return;
        }

        foreach (var body in _looseBodies)
        {
            body.BeginStep();
        }

        (_solver ??= new LooseBodySolver()).Step(_looseBodies, _colliders, DeadCollidesWith, seconds);
    }

    /// <summary>Their transforms are left at the step's end, so that a handler finds a bomb where it hit.</summary>
    void StepSweptBodies(float seconds)
    {
        foreach (var body in _sweptBodies)
        {
            body.FollowTransform();
            body.Show(progress: 1);
            body.BeginStep();
            if (body.Kind == BodyKind.Projectile)
            {
                ProjectileMotion.Step(body, _colliders, seconds);
            }
            else
            {
                UprightMotion.Step(body, _colliders, seconds);
            }

            body.Show(progress: 1);
        }
    }

    void Show(List<Rigidbody> bodies)
    {
        foreach (var body in bodies)
        {
            body.Show((float)_stepsDue);
        }
    }
}
