namespace Tautline.Engine;

/// <summary>A way to frame the scene. The <see cref="CameraBrain"/> shows the one that was enabled last.</summary>
public sealed class VirtualCamera : Component
{
    Vector2 _center;
    Vector2 _velocity;

    public Transform? Follow { get; set; }

    /// <summary>From the target to the middle of the view.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Half the height of the view.</summary>
    public required float OrthographicSize { get; set; }

    /// <summary>About how many real seconds it trails its target, so that it settles while the game is slowed.</summary>
    public float Damping { get; init; }

    /// <summary>The view stays inside this area, and centred on it along an axis on which the area is the smaller.</summary>
    public Rect? Confines { get; set; }

    /// <summary>True from being enabled until its first frame, in which it jumps to its target.</summary>
    internal bool IsFresh { get; private set; }

    internal CameraPose Advance(float aspect)
    {
        if (Follow is { IsAlive: true })
        {
            Approach(Confine(Follow.Position.XY() + Offset, OrthographicSize * new Vector2(aspect, 1)));
        }

        IsFresh = false;
        var shake = GameObject.Find<CameraNoise>()?.NextOffset() ?? Vector2.Zero;
        return new CameraPose(_center + shake * OrthographicSize, OrthographicSize);
    }

    protected override void OnCreate() => _center = Transform.Position.XY();

    protected override void OnEnable() => IsFresh = true;

    Vector2 Confine(Vector2 center, Vector2 halfView)
    {
        if (Confines is not { } area)
        {
            return center;
        }

        var slack = Vector2.Max(area.Size / 2 - halfView, Vector2.Zero);
        return Vector2.Clamp(center, area.Center - slack, area.Center + slack);
    }

    // A critically damped spring, solved exactly so that it behaves alike at any frame rate.
    void Approach(Vector2 goal)
    {
        if (IsFresh || Damping <= 0)
        {
            (_center, _velocity) = (goal, Vector2.Zero);
            return;
        }

        var stiffness = 2 / Damping;
        var deltaTime = Time.UnscaledDeltaTime;
        var decay = MathF.Exp(-stiffness * deltaTime);
        var gap = _center - goal;
        var drift = (_velocity + stiffness * gap) * deltaTime;
        _center = goal + (gap + drift) * decay;
        _velocity = (_velocity - stiffness * drift) * decay;
    }
}
