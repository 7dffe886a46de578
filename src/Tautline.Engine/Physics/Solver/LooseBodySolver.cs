using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tautline.Engine;

/// <summary>
/// Simulates the loose bodies in the library's world. That world mirrors only them, their joints and the scenery, and it is
/// brought up to date at each step, so the game may switch things in any order between two steps.
/// </summary>
sealed partial class LooseBodySolver : IBroadPhaseFilter, IDisposable
{
    /// <summary>
    /// Gravity is zero, so bodies gain speed only from Accelerate and contacts or joints. With four
    /// substeps, a step of 0.02 s reaches Accelerate as four of 0.005 s.
    /// </summary>
    readonly World _world = new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 4,
        SolverIterations = (6, 2),
        Gravity = Vector3.Zero,
    };

    readonly OrderedDictionary<Rigidbody, LooseBody> _bodies = [];
    readonly OrderedDictionary<Collider, Obstacle> _obstacles = [];
    /// <summary>
    /// Keyed by the jointed part, so a body has at most one link as part but may be the parent in
    /// several.
    /// </summary>
    readonly OrderedDictionary<LooseBody, JointLink> _links = [];

    /// <summary>
    /// Kept from the latest Step, because the library calls Filter without it.
    /// </summary>
    LayerMask _deadCollidesWith;

    public LooseBodySolver()
    {
        _world.BroadPhaseFilter = this;
        _world.PreSubStep += Accelerate;
    }

    public void Step(List<Rigidbody> simulated, List<Collider> colliders, LayerMask deadCollidesWith, float seconds)
    {
        _deadCollidesWith = deadCollidesWith;
        MirrorScenery(colliders, seconds);
        MirrorBodies(simulated, seconds);
        MirrorJoints(seconds);
        FreeFromScenery();
        _world.Step(seconds, multiThread: false);
        foreach (var body in _bodies.Values)
        {
            body.AfterStep();
        }
    }

    /// <summary>Drops the body's stand-in and its joints. The next step makes them anew where they are still needed.</summary>
    public void Forget(Rigidbody owner)
    {
        if (!_bodies.Remove(owner, out var body))
        {
            return;
        }

        // Runs backwards because RemoveAt shifts the later entries down, and to the end because
        // several links can share this body as their parent.
        for (var index = _links.Count - 1; index >= 0; index--)
        {
            var link = _links.GetAt(index).Value;
            if (link.Part == body || link.Parent == body)
            {
                link.Remove();
                _links.RemoveAt(index);
            }
        }

        body.Remove();
    }

    public void Forget(Collider collider)
    {
        if (_obstacles.Remove(collider, out var obstacle))
        {
            obstacle.Remove();
        }
    }

    /// <summary>
    /// Loose bodies pass through each other: parts that overlap when they come loose would burst apart. Those on the layer
    /// "Dead" also pass through the scenery of the layers that the game keeps them from.
    /// </summary>
    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        // Equal answers mean two loose bodies or two pieces of scenery. Past this test exactly one
        // of the pair is dynamic.
        if (IsLoose(first) == IsLoose(second))
        {
            return false;
        }

        var (part, scenery) = IsLoose(first) ? (BodyOf(first), BodyOf(second)) : (BodyOf(second), BodyOf(first));
        return part is not LooseBody loose || scenery is not Obstacle obstacle || Meets(loose, obstacle);
    }

    public void Dispose() => _world.Dispose();

    static bool IsLoose(IDynamicTreeProxy proxy) => ((RigidBodyShape)proxy).RigidBody.MotionType == MotionType.Dynamic;

    static object? BodyOf(IDynamicTreeProxy proxy) => ((RigidBodyShape)proxy).RigidBody.Tag;

    bool Meets(LooseBody part, Obstacle obstacle)
    {
        return !part.Owner.Collider.IsDebris || _deadCollidesWith.Overlaps(obstacle.Collider.GameObject.LayerMask);
    }

    void MirrorScenery(List<Collider> colliders, float seconds)
    {
        foreach (var collider in colliders)
        {
            // A collider that has stopped being scenery loses its obstacle here; for one that
            // never had any, Forget does nothing.
            if (!collider.IsScenery)
            {
                Forget(collider);
                continue;
            }

            if (!_obstacles.TryGetValue(collider, out var obstacle))
            {
                _obstacles.Add(collider, obstacle = new Obstacle(_world, collider));
            }

            obstacle.Follow(seconds);
        }
    }

    void MirrorBodies(List<Rigidbody> simulated, float seconds)
    {
        // Backwards, since Forget takes the entry out. Bodies already known get their BeforeStep
        // here and new ones get it in Mirror, so none gets it twice in a step.
        for (var index = _bodies.Count - 1; index >= 0; index--)
        {
            var (owner, body) = _bodies.GetAt(index);
            if (!owner.IsActiveAndEnabled || owner.Collider.HasVanished)
            {
                Forget(owner);
            }
            else
            {
                body.BeforeStep(seconds);
            }
        }

        foreach (var owner in simulated)
        {
            if (!owner.Collider.HasVanished)
            {
                Mirror(owner, seconds);
            }
        }
    }

    void MirrorJoints(float seconds)
    {
        // Mirror may append a connected body during this loop, which would break a foreach. Count
        // is read anew each time, so the appended body is visited too: with A jointed to B and B
        // to C, one pass links both pairs.
        for (var index = 0; index < _bodies.Count; index++)
        {
            var part = _bodies.GetAt(index).Value;
            var holds = !part.IsAnchor && part.Joint is { IsActiveAndEnabled: true, ConnectedBody.IsActiveAndEnabled: true };
            if (holds && !_links.ContainsKey(part))
            {
                _links.Add(part, new JointLink(part.Joint!, part, Mirror(part.Joint!.ConnectedBody, seconds)));
            }
            else if (!holds && _links.Remove(part, out var link))
            {
                link.Remove();
            }
        }
    }

    LooseBody Mirror(Rigidbody owner, float seconds)
    {
        if (!_bodies.TryGetValue(owner, out var body))
        {
            _bodies.Add(owner, body = new LooseBody(_world, owner));
            body.BeforeStep(seconds);
        }

        return body;
    }

    void Accelerate(TimeStep step)
    {
        foreach (var body in _bodies.Values)
        {
            body.Accelerate(step.SubstepDt);
        }
    }
}
